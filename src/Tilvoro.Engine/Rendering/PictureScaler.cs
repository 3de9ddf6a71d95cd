using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilvoro.Engine.Rendering;

/// <remarks>The loops that shrink a picture are compiled fully at once: a backdrop is shrunk in the first frame of its scene.</remarks>
internal static class PictureScaler
{
    /// <summary>About a quarter of a million pixels: less is not worth waking another core for.</summary>
    private const int MinimumBand = 1 << 18;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Mixes colours by their alpha, so that transparent pixels do not darken their neighbours.</summary>
    public static Pixel[] Scale(ReadOnlySpan<Pixel> pixels, int width, int newWidth, int newHeight) =>
        ScaleOver(pixels.ToArray(), width, newWidth, newHeight);

    /// <summary>The same, using the pixels' own memory for the work, which leaves them weighted by alpha.</summary>
    public static unsafe Pixel[] ScaleOver(Span<Pixel> pixels, int width, int newWidth, int newHeight)
    {
        var scaled = new Pixel[newWidth * newHeight];
        AlphaWeighting.Apply(pixels);
        fixed (Pixel* from = pixels, to = scaled)
        {
            using var source = new SKPixmap(new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888), (nint)from);
            using var target = new SKPixmap(new SKImageInfo(newWidth, newHeight, SKColorType.Rgba8888), (nint)to);
            source.ScalePixels(target, Smooth);
        }

        AlphaWeighting.Remove(scaled);
        return scaled;
    }

    /// <summary>
    /// Like <see cref="ScaleOver"/> for a picture made no larger either way: each new pixel is the average of the old ones that it
    /// covers, in part or whole, which looks as smooth as filtering through mipmaps at a small part of the cost.
    /// </summary>
    /// <remarks>
    /// A backdrop is shrunk in the first frame of its scene, while the drawing threads wait for it: bands of rows are shared out
    /// over the cores, each band weighting its own rows first, and the bands meet only where a new row covers old rows of two.
    /// </remarks>
    public static unsafe Pixel[] ShrinkOver(Span<Pixel> pixels, int width, int newWidth, int newHeight)
    {
        var height = pixels.Length / width;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newWidth, width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newHeight, height);

        var (across, down) = (Coverage.Of(width, newWidth), Coverage.Of(height, newHeight));
        var shrunk = GC.AllocateUninitializedArray<Pixel>(newWidth * newHeight);
        var bands = Math.Clamp(pixels.Length / MinimumBand, 1, Environment.ProcessorCount);
        fixed (Pixel* from = pixels)
        {
            var source = (nint)from;
            Parallel.For(0, bands, band => AlphaWeighting.Apply(Band(source, height, width, band, bands)));
            Parallel.For(0, bands, band =>
            {
                var (first, end) = (newHeight * band / bands, newHeight * (band + 1) / bands);
                var words = MemoryMarshal.Cast<Pixel, uint>(new Span<Pixel>((void*)source, width * height));
                var line = new uint[width];
                for (var row = first; row < end; row++)
                {
                    down.MixRows(words, width, row, line);
                    across.MixAlong(line, MemoryMarshal.Cast<Pixel, uint>(shrunk.AsSpan(row * newWidth, newWidth)));
                }

                AlphaWeighting.Remove(shrunk.AsSpan(first * newWidth, (end - first) * newWidth));
            });
        }

        return shrunk;
    }

    private static unsafe Span<Pixel> Band(nint pixels, int height, int width, int band, int bands)
    {
        var (first, end) = (height * band / bands, height * (band + 1) / bands);
        return new((Pixel*)pixels + first * width, (end - first) * width);
    }

    /// <summary>
    /// Which old pixels of a line each new one covers, from <see cref="First"/> on, and by how much: in 256ths of the new pixel,
    /// so that a pixel's four channels are mixed in two words, each holding two of them 16 bits apart.
    /// </summary>
    private sealed record Coverage(int Taps, int[] First, int[] Weights)
    {
        private const int Whole = 256;
        private const uint Pair = 0x00FF00FF;

        public static Coverage Of(int length, int newLength)
        {
            var ratio = (double)length / newLength;
            var taps = Math.Min(length, (int)Math.Ceiling(ratio) + 1);
            var (first, weights) = (new int[newLength], new int[newLength * taps]);
            for (var index = 0; index < newLength; index++)
            {
                var (start, end) = (index * ratio, Math.Min(length, (index + 1) * ratio));
                first[index] = Math.Min((int)start, length - taps);
                var share = weights.AsSpan(index * taps, taps);
                for (var tap = 0; tap < taps; tap++)
                {
                    var old = first[index] + tap;
                    share[tap] = (int)Math.Round(Math.Max(0, Math.Min(end, old + 1) - Math.Max(start, old)) / ratio * Whole);
                }

                share[share.IndexOf(Max(share))] += Whole - Sum(share);
            }

            return new(taps, first, weights);
        }

        /// <summary>Mixes the old rows that a new row covers, pixel by pixel.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void MixRows(ReadOnlySpan<uint> pixels, int width, int row, Span<uint> mixed)
        {
            var share = Weights.AsSpan(row * Taps, Taps);
            var source = pixels.Slice(First[row] * width, Taps * width);
            var vectors = width - width % Vector<uint>.Count;
            for (var x = 0; x < vectors; x += Vector<uint>.Count)
            {
                var (low, high) = (new Vector<uint>(Whole / 2), new Vector<uint>(Whole / 2));
                for (var tap = 0; tap < Taps; tap++)
                {
                    var word = new Vector<uint>(source.Slice(tap * width + x, Vector<uint>.Count));
                    var weight = new Vector<uint>((uint)share[tap]);
                    low += (word & new Vector<uint>(Pair)) * weight;
                    high += ((word >> 8) & new Vector<uint>(Pair)) * weight;
                }

                var together = ((low >> 8) & new Vector<uint>(Pair)) | (high & new Vector<uint>(~Pair));
                together.CopyTo(mixed.Slice(x, Vector<uint>.Count));
            }

            for (var x = vectors; x < width; x++)
            {
                var (one, other) = (Whole / 2u, Whole / 2u);
                for (var tap = 0; tap < Taps; tap++)
                    (one, other) = Add(one, other, source[tap * width + x], (uint)share[tap]);
                mixed[x] = Join(one, other);
            }
        }

        /// <summary>
        /// Mixes the old pixels of a line that each new pixel covers. A pixel's four channels are spread 16 bits apart in one
        /// long word, so each old pixel takes one multiplication.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void MixAlong(ReadOnlySpan<uint> line, Span<uint> mixed)
        {
            var weights = Weights.AsSpan();
            for (var index = 0; index < mixed.Length; index++)
            {
                var sum = 0x0080_0080_0080_0080UL;
                var from = First[index];
                var share = weights.Slice(index * Taps, Taps);
                for (var tap = 0; tap < share.Length; tap++)
                    sum += Spread(line[from + tap]) * (uint)share[tap];
                var channels = (sum >> 8) & 0x00FF_00FF_00FF_00FFUL;
                mixed[index] = (uint)channels | (uint)(channels >> 24);
            }
        }

        private static ulong Spread(uint word) => (word & Pair) | ((ulong)((word >> 8) & Pair) << 32);

        private static (uint, uint) Add(uint one, uint other, uint word, uint weight) =>
            (one + (word & Pair) * weight, other + ((word >> 8) & Pair) * weight);

        private static uint Join(uint one, uint other) => ((one >> 8) & Pair) | (other & ~Pair);

        private static int Max(ReadOnlySpan<int> values)
        {
            var most = values[0];
            foreach (var value in values)
                most = Math.Max(most, value);
            return most;
        }

        private static int Sum(ReadOnlySpan<int> values)
        {
            var sum = 0;
            foreach (var value in values)
                sum += value;
            return sum;
        }
    }
}
