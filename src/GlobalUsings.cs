// Shared by the game, the tools and the tests.
global using System.Numerics;
global using NinefoldGuild.Engine;
