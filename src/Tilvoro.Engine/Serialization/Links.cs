namespace Tilvoro.Engine.Serialization;

/// <summary>Numbers the things that a stored asset refers to but does not hold.</summary>
internal interface ILinkWriter
{
    int Link(Type type);

    int Link(Asset asset);

    int Link(Blob blob);

    void Note(Binding binding);
}

/// <summary>Turns the numbers of an <see cref="ILinkWriter"/> back into things.</summary>
internal interface ILinkReader
{
    Type TypeAt(int link);

    Asset? AssetAt(int link);

    Blob BlobAt(int link);
}
