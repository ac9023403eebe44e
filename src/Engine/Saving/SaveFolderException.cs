namespace NinefoldGuild.Engine;

/// <summary>
/// A save folder that must not be opened as it is: sealed under another password, or a file or the folder itself that
/// cannot be read. Nothing in it has been touched; the message is one line for the player.
/// </summary>
public sealed class SaveFolderException(string message) : Exception(message);
