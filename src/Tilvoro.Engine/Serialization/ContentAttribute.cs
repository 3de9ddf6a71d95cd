namespace Tilvoro.Engine.Serialization;

/// <summary>
/// Marks a field or property that content sets: it is saved, loaded and cloned. Unless its type is nullable, the packer insists
/// on a value. It can hold numbers, text, enumerations, maths values, objects and components of its own tree, assets, blobs,
/// other types that have marked members, and arrays, lists and dictionaries of all these.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentAttribute : Attribute;
