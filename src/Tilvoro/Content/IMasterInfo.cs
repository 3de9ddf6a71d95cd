namespace Tilvoro.Content;

/// <summary>A row of the content database. Its public properties are its table's columns, in order, the key first.</summary>
public interface IMasterInfo
{
    int Version { get; }
}
