namespace NinefoldGuild;

/// <summary>A function that builds a tree and returns its root, under the class and key by which it is asked for.</summary>
public sealed record Template(Type Class, object? Key, Func<SceneObject> Build);
