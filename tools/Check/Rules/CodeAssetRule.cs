using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>Every picture, sound, effect and text that the game's source names in full exists.</summary>
sealed partial class CodeAssetRule : AssetRule
{
    [GeneratedRegex(
        """(?<call>\w+\(\s*(?:\w+,\s*)?)?"(?<name>(?:img|bg|sfx|eff)[A-Z]\w*|[a-z]{2,3}_[a-z0-9_]*[a-z0-9])"(?!\s*\+)"""
    )]
    private static partial Regex Literal { get; }

    /// <summary>These take the name of a node first, and nodes are named like sprites.</summary>
    [GeneratedRegex(
        @"^(?:(?:Image|Sprite|Panel|Group|Find|Node|Widget|Backdrop|Bar|Board|NextHint|PictureButton)\(\s*$|AddEdge\()"
    )]
    private static partial Regex NodeCall { get; }

    protected override void Check(Content content)
    {
        string source = Path.Combine(Resources.Root, "..", "src", "Game");
        foreach (string file in Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match match in Literal.Matches(File.ReadAllText(file)))
            {
                if (!NodeCall.IsMatch(match.Groups["call"].Value))
                    CheckName(content, Path.GetFileName(file), match.Groups["name"].Value);
            }
        }
    }

    void CheckName(Content content, string file, string name)
    {
        if (name.StartsWith("sfx"))
            ExpectSound(file, name);
        else if (name.StartsWith("eff"))
            ExpectEffect(file, name);
        else if (!name.Any(char.IsUpper))
            ExpectText(content, file, name);
        // A button's picture is a family, of which the code names the stem.
        else if (!Resources.InterfaceSprites.ContainsKey(name + "_u"))
            ExpectSprite(file, name);
    }
}
