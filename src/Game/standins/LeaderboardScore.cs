namespace NinefoldGuild;

public partial class LeaderboardScore { }
