// Shared by the game, the tools and the tests.
global using System.Numerics;
global using NinefoldGuild.Engine;
global using static NinefoldGuild.ZidEnum;
global using static NinefoldGuild.ZidGlobalData;
global using ValueType = NinefoldGuild.ZidEnum.ValueType;
