/*
 * Turns a track into the bytes of a one-track MIDI file. Of takes timed messages from Events,
 * measured in bars, sorts them and writes each after its delay since the one before. The sort is
 * stable, so the channel's instrument, pan and reverb stay ahead of notes that also start at bar
 * 0.
 */
namespace Tilvoro.Authoring.Sound;

/// <summary>Writes a track as a standard MIDI file.</summary>
internal static class MidiFile
{
    // With the default tempo of two quarter notes a second, a tick is a millisecond.
    private const int TicksPerQuarter = 500;
    private const int TicksPerSecond = 2 * TicksPerQuarter;
    private const int RingingTicks = 3 * TicksPerSecond;
    /// <summary>
    /// A note ends a little early, so that its note-off comes before the note-on of a following
    /// note on the same key and cannot cut it short.
    /// </summary>
    private const double Legato = 0.94;
    private const int DrumChannel = 9;
    private const byte AccentedVelocity = 90, PlainVelocity = 76;
    private const byte NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, Program = 0xC0;
    private const byte PanController = 10, ReverbController = 91, ReverbDepth = 50;

    private static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    /// <summary>The track repeated to fill <paramref name="barCount"/> bars.</summary>
    public static byte[] Of(Track track, int barCount, double barSeconds)
    {
        var body = new List<byte>();
        var now = 0;
        foreach (var (bar, message) in Events(track, barCount).OrderBy(midiEvent => midiEvent.Bar))
        {
            // Rounding the absolute time, not each delay, keeps rounding errors from adding up.
            var tick = (int)Math.Round(bar * barSeconds * TicksPerSecond);
            body.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }

        body.AddRange([.. VariableLength(RingingTicks), .. EndOfTrack]);
        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerQuarter >> 8, TicksPerQuarter & 0xFF,
            .. "MTrk"u8, (byte)(body.Count >> 24), (byte)(body.Count >> 16), (byte)(body.Count >> 8), (byte)body.Count, .. body,
        ];
    }

    private static IEnumerable<(double Bar, byte[] Message)> Events(Track track, int barCount)
    {
        var channel = track.Instrument is null ? DrumChannel : 0;
        yield return (0, [(byte)(Program | channel), (byte)(track.Instrument ?? 0)]);
        yield return (0, [(byte)(Controller | channel), PanController, DataByte(64 + track.Pan * 63)]);
        yield return (0, [(byte)(Controller | channel), ReverbController, ReverbDepth]);
        // A 2-bar track in a 3-bar score starts again at bar 2, and that pass keeps only the notes
        // starting before bar 3.
        for (var bar = 0; bar < barCount; bar += track.BarCount)
        {
            foreach (var note in track.Notes.Where(note => bar + note.Start < barCount))
            {
                var key = DataByte(note.Key + track.Transpose);
                yield return (bar + note.Start, [(byte)(NoteOn | channel), key, note.IsAccented ? AccentedVelocity : PlainVelocity]);
                yield return (bar + note.Start + note.Length * Legato, [(byte)(NoteOff | channel), key, 0]);
            }
        }
    }

    /// <summary>
    /// Clamping keeps the top bit clear, which in MIDI marks a status byte. A pan of -1 gives 1,
    /// and 1 gives 127.
    /// </summary>
    private static byte DataByte(double value) => (byte)Math.Clamp(Math.Round(value), 0, 127);

    /// <summary>
    /// Seven bits to a byte, highest first, with the top bit set on all but the last: 500 becomes
    /// 0x83 0x74.
    /// </summary>
    private static IEnumerable<byte> VariableLength(int value, int more = 0) =>
        (value > 0x7F ? VariableLength(value >> 7, more: 0x80) : []).Append((byte)(value & 0x7F | more));
}
