namespace Tilvoro.Wire;

/// <summary>The platform named in a version check; any other platform sends 0.</summary>
public enum OsType
{
    iOS = 1,
    Android = 2,
}
