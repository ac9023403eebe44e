namespace NinefoldGuild.Tools;

/// <summary>Finds the commands, tours and rules of the tools, so that adding one is adding its class.</summary>
public static class Catalogue
{
    public static List<T> Of<T>() =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .OfType<T>(),
        ];
}
