namespace NinefoldGuild;

/// <summary>A host for one family of background routines, so that they can be stopped together.</summary>
public sealed class ZidManagerSubBase : Component;
