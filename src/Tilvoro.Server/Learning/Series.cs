namespace Tilvoro.Server.Learning;

/// <summary>A product's lessons. Lesson ids are unique within a series. The numbers are stored.</summary>
internal enum Series
{
    Morvik = 1,
    Pellam = 2,
    Pellam2 = 3,
}
