using NVorbis;

namespace Tilvoro.Engine.Audio;

/// <summary>Decodes on demand. Even the headers wait for the first read, which keeps their cost out of the frame.</summary>
internal sealed class OggReader(byte[] file) : ISampleReader
{
    private VorbisReader? decoder;

    public int Rate => Decoder.SampleRate;

    public int Channels => Decoder.Channels;

    private VorbisReader Decoder => decoder ??= new VorbisReader(new MemoryStream(file, writable: false));

    public int Read(Span<float> samples) => Decoder.ReadSamples(samples);

    public void Rewind()
    {
        decoder?.Dispose();
        decoder = null;
    }
}
