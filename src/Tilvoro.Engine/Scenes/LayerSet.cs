namespace Tilvoro.Engine.Scenes;

/// <summary>A choice of named layers: some of them, or all but some. The default value holds every layer.</summary>
public struct LayerSet
{
    public const string DefaultLayer = "Default";

    [Content] private string[]? names;
    [Content] private bool holdsOnlyNames;

    public static LayerSet All => default;

    public static LayerSet None => Only();

    public static LayerSet Only(params string[] layers) => new() { names = layers, holdsOnlyNames = true };

    public static LayerSet AllBut(params string[] layers) => new() { names = layers };

    public readonly bool Contains(string layer) => (Array.IndexOf(names ?? [], layer) >= 0) == holdsOnlyNames;
}
