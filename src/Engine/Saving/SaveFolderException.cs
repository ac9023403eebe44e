namespace NinefoldGuild.Engine;

// TODO(save-store): stand-in until the store's own lands.
/// <summary>A save folder that cannot be opened without losing something. The message is the one line to show.</summary>
public sealed class SaveFolderException(string message) : Exception(message);
