/*
 * Whole megabytes, rounded down, from byte counts; the free percentage uses those and is 0 below
 * one megabyte.
 */
namespace Tilvoro.Engine.Storage;

public readonly record struct DiskSpace(long FreeBytes, long TotalBytes)
{
    public const long Megabyte = 1 << 20;

    public long FreeMegabytes => FreeBytes / Megabyte;

    public long TotalMegabytes => TotalBytes / Megabyte;

    public float FreePercent => TotalMegabytes == 0 ? 0 : 100f * FreeMegabytes / TotalMegabytes;
}
