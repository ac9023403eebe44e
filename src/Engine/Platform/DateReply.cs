namespace NinefoldGuild.Engine;

/// <summary>A server's "date" header, or why there is none.</summary>
public sealed record DateReply(string? Date, string Error = "");
