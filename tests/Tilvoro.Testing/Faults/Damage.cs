namespace Tilvoro.Testing.Faults;

/// <summary>What a failing card or a cut power can do to a file that was once whole.</summary>
public enum Damage
{
    /// <summary>The second half is gone.</summary>
    Truncated,

    /// <summary>As long as before, and every byte zero.</summary>
    ZeroFilled,

    /// <summary>The bytes a third and two thirds of the way in have every bit turned over.</summary>
    FlippedBytes,
}

public static class Damaging
{
    /// <summary>The harms that a test can name: damage, and a file emptied or deleted behind the app's back.</summary>
    public static string[] Harms { get; } = ["zero-filled", "cut to half", "emptied", "deleted"];

    /// <summary>Does one of the <see cref="Harms"/> to the file on the real disk.</summary>
    public static void Harm(string path, string harm)
    {
        switch (harm)
        {
            case "zero-filled":
                Damage.ZeroFilled.To(path);
                break;
            case "cut to half":
                Damage.Truncated.To(path);
                break;
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            case "deleted":
                File.Delete(path);
                break;
            default:
                throw new ArgumentException($"No harm is called {harm}.", nameof(harm));
        }
    }

    /// <summary>Does the damage to the file on the real disk, behind the app's back.</summary>
    public static void To(this Damage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, Damaged(damage, bytes));
    }

    public static byte[] Damaged(this Damage damage, byte[] bytes)
    {
        switch (damage)
        {
            case Damage.Truncated:
                return bytes[..(bytes.Length / 2)];
            case Damage.ZeroFilled:
                return new byte[bytes.Length];
            default:
                var flipped = bytes.ToArray();
                foreach (var place in new[] { flipped.Length / 3, 2 * flipped.Length / 3 }.Distinct().Where(place => place < flipped.Length))
                    flipped[place] ^= 0xFF;
                return flipped;
        }
    }
}
