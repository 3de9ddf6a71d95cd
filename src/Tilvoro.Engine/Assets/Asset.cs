namespace Tilvoro.Engine.Assets;

/// <summary>
/// Content that objects share instead of owning: a picture, a sound, a clip, a template. Loading one reads only its
/// <see cref="ContentAttribute"/> members; anything heavy stays in a <see cref="Blob"/> until it is used.
/// </summary>
public abstract class Asset
{
    [Content] public string Name { get; set; } = "";

    /// <summary>The assets that answer to this one's name, as a sprite also stands for its texture.</summary>
    public virtual IEnumerable<Asset> Forms => [this];

    /// <summary>False when the data turns out damaged, so that the asset loads as none. It should log why.</summary>
    public virtual bool IsIntact() => true;

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
