namespace NinefoldGuild.Tools;

/// <summary>One measured run.</summary>
sealed record Trial(string Bracket, int GuildPoints, RunReport Run);
