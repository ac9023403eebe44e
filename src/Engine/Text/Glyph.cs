using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>A character's shape in a typeface, and its width at size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
