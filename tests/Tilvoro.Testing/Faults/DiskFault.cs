namespace Tilvoro.Testing.Faults;

/// <summary>How an operation of the failing disk goes wrong.</summary>
public enum DiskFault
{
    /// <summary>Any operation throws an I/O error before it begins.</summary>
    Failure,

    /// <summary>A new file takes half of the first write, and then the disk is full.</summary>
    HalfWrite,

    /// <summary>A read stops half-way through the file, as if it ended there.</summary>
    ShortRead,

    /// <summary>A read gives bytes of which some have every bit turned over.</summary>
    DamagedRead,
}
