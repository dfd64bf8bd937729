namespace Brimlet.Engine;

/// <summary>Recipes for components, found by resource path.</summary>
public static class Templates
{
    private static readonly PerRun<OrderedDictionary<string, Func<Component>>> _recipes = new(() => []);

    /// <summary>Registers a recipe. A second one under the same path takes the place of the first.</summary>
    public static void Add(string path, Func<Component> recipe) => _recipes.Value[path] = recipe;

    public static T Create<T>(string path) where T : Component => (T)_recipes.Value[path]();

    /// <summary>A new instance of every template whose path starts with <paramref name="folder"/>, in the order they were added.</summary>
    public static List<T> CreateAll<T>(string folder) where T : Component =>
        [.. _recipes.Value.Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal)).Select(entry => (T)entry.Value())];
}
