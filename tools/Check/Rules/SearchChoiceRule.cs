namespace NinefoldGuild.Tools;

/// <summary>
/// A search's choice keeps its word: it searches one box of the event, and its icon shows something that box holds.
/// Where its words, in any language, are the name of an item type or sub-type ("Skills"), everything in the box is of
/// that kind; a box of mixed finds is named for who would carry them ("Archer's kit"). Every choice that searches a
/// box reads alike, and no two boxes read alike. What the event's last box turns up when a search misses is not
/// the choice's promise.
/// </summary>
sealed class SearchChoiceRule : Rule
{
    protected override void Check(Content content)
    {
        var searched = new Dictionary<int, DialogActionData>();
        foreach (var search in content.Events.Where(row => row.m_eEventType == EventType.Acquire))
        {
            var boxes = search.Parameters();
            if (content.Dialogs[search.m_iDialogID] is not { } line)
                continue;
            foreach (var choice in content.ChoicesOf(line))
            {
                if (boxes.ElementAtOrDefault(choice.m_iSuccessValue - 1) is not (ValueType.GachaID, var box))
                    continue;
                var finds = content.ItemsIn(box);
                Expect(
                    finds.Exists(item => item.m_strImage == choice.m_strIcon),
                    choice,
                    $"its icon shows nothing that box {box} holds"
                );
                foreach (var (kind, belongs) in Kinds())
                {
                    if (Promise(content, choice, kind) is not { } words)
                        continue;
                    var strays = finds.Where(item => !belongs(item)).Select(item => item.m_iID).ToList();
                    Expect(
                        strays.Count == 0,
                        choice,
                        $"\"{words}\" promises {content.English[kind]?.m_strText}, but box {box} also holds {string.Join(", ", strays)}"
                    );
                }
                if (searched.TryAdd(box, choice))
                    continue;
                var first = searched[box];
                Expect(
                    content.Languages.All(texts => Text(texts, choice) == Text(texts, first)),
                    choice,
                    $"it reads otherwise than {first.Key()}, which searches the same box"
                );
            }
        }
        foreach (var same in searched.Values.GroupBy(choice => Text(content.English, choice)).Where(g => g.Count() > 1))
            Expect(false, same.Last(), $"it reads as {same.First().Key()}, which searches another box");
    }

    /// <summary>Each item type and sub-type, with the text key of its name, and whether an item is of it.</summary>
    static IEnumerable<(string Key, Func<ItemData, bool> Belongs)> Kinds() =>
        [
            .. Enum.GetValues<ItemType>()
                .Where(type => type != ItemType.None)
                .Select(type => ($"ie_{type:D}", (Func<ItemData, bool>)(item => item.m_eItemType == type))),
            .. Enum.GetValues<ItemSubType>()
                .Where(sub => sub != ItemSubType.None)
                .Select(sub => ($"is_{sub:D}", (Func<ItemData, bool>)(item => item.m_eItemSubType == sub))),
        ];

    /// <summary>The choice's words where, in some language, they are the kind's name (in English, one or several).</summary>
    static string? Promise(Content content, DialogActionData choice, string kind)
    {
        foreach (var texts in content.Languages)
        {
            if (texts[kind]?.m_strText is not { Length: > 0 } name || Text(texts, choice) is not { } words)
                continue;
            string[] forms = texts == content.English ? [name, name + "s", name + "es"] : [name];
            if (forms.Any(form => words.Equals(form, StringComparison.OrdinalIgnoreCase)))
                return words;
        }
        return null;
    }

    static string? Text(Table<TextData> texts, DialogActionData choice) =>
        choice.m_strDesc is { } key ? texts[key]?.m_strText : null;
}
