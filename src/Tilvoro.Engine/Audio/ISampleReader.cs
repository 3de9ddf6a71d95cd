namespace Tilvoro.Engine.Audio;

/// <summary>Interleaved mono or stereo samples, read on the output's thread.</summary>
internal interface ISampleReader
{
    int Rate { get; }

    int Channels { get; }

    /// <summary>Reads whole frames and returns the number of samples; 0 at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
