// Shared by the game, the tools and the tests: the engine, and the enumerations and global data, which are words of
// every layer. The managers are not here; a file brings in the registries it uses with its own using lines.
global using System.Numerics;
global using NinefoldGuild.Engine;
global using static NinefoldGuild.ZidEnum;
global using static NinefoldGuild.ZidGlobalData;
global using ValueType = NinefoldGuild.ZidEnum.ValueType;
