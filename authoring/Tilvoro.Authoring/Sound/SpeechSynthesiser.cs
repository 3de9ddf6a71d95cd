namespace Tilvoro.Authoring.Sound;

/// <summary>A line as it was spoken.</summary>
internal sealed record Speech(Waveform Sound, IReadOnlyList<TimedWord> Words);

/// <summary>A line as it was spoken, with the silence around it, sound by sound.</summary>
internal sealed record Articulation(Waveform Sound, IReadOnlyList<Phone> Phones);

/// <summary>Speaks lines with Festival, many to a run, since starting it costs more than a line does.</summary>
internal static class SpeechSynthesiser
{
    private const int Rate = 32000;
    private const double SilenceDecibels = 38;
    private const double LeadIn = 0.03;
    private const double LeadOut = 0.08;
    private const double BetweenSentences = 0.22;

    // Levelling a lone "fff" all the way up would turn it into a roar.
    private const double MostBoost = 9;

    // "speak" writes a sentence's samples, and when each of its tokens and phones is heard. Pauses follow the punctuation.
    private const string Prelude = """
        (voice_cmu_us_slt_arctic_hts)
        (set! phrase_cart_tree simple_phrase_cart_tree)
        (Parameter.set 'Phrase_Method 'cart_tree)
        (set! voice_params hts_engine_params)
        (define (print_times token times)
          (let ((start 0) (end 0))
            (mapcar
              (lambda (word)
                (if (and (item.relation word 'SylStructure) (> (item.feat word "word_end") 0))
                  (begin
                    (if (equal? end 0) (set! start (item.feat word "word_start")))
                    (set! end (item.feat word "word_end")))))
              (item.daughters token))
            (format times "%f %f\n" start end))
          (if (item.next token) (print_times (item.next token) times)))
        (define (speak text speed file)
          (set! hts_engine_params (cons (list "-r" speed) voice_params))
          (let ((utterance (SynthText text)) (times (fopen (string-append file ".times") "w")))
            (utt.save.wave utterance (string-append file ".raw") 'raw)
            (print_times (utt.relation.first utterance 'Token) times)
            (fclose times)
            (utt.save.segs utterance (string-append file ".phones"))))
        """;

    public static IReadOnlyList<Speech> Speak(IReadOnlyList<SpokenLine> lines)
    {
        using var scratch = new ScratchFolder();
        Run(scratch, lines.SelectMany(Commands));
        return [.. lines.Select((line, number) =>
            Join(line, line.Script.Sentences.Select((_, index) => scratch[$"{number}-{index}"])))];
    }

    /// <summary>Speaks each script without a pause.</summary>
    public static IReadOnlyList<Articulation> Articulate(IReadOnlyList<SpeechScript> scripts, Speaker speaker)
    {
        using var scratch = new ScratchFolder();
        Run(scratch, scripts.Select((script, number) => script.LexiconEntries + Command(script.InOneBreath, speaker, $"{number}")));
        return [.. scripts.Select((_, number) => new Articulation(Sound(scratch[$"{number}"], speaker),
            Phones(scratch[$"{number}"], speaker)))];
    }

    private static void Run(ScratchFolder scratch, IEnumerable<string> commands)
    {
        File.WriteAllLines(scratch["lines.scm"], [Prelude, .. commands]);
        Tool.Festival.Run(scratch.Path, ["--batch", "lines.scm"]);
    }

    // A high voice is spoken slowly, to be sped up after.
    private static string Command(string sentence, Speaker speaker, string file) =>
        $"(speak \"{sentence}\" {speaker.Pace / speaker.PitchRatio:F4} \"{file}\")";

    private static Waveform Sound(string file, Speaker speaker) =>
        WithoutRumble(Waveform.FromPcm16(File.ReadAllBytes(file + ".raw"), Rate)).SpedUp(speaker.PitchRatio);

    // After its heading, the file has a row for each phone, with its end first and its name last.
    private static List<Phone> Phones(string file, Speaker speaker)
    {
        var rows = File.ReadLines(file + ".phones").Skip(1).Select(row => row.Split(' '))
            .Select(row => (Name: row[^1], End: double.Parse(row[0]) / speaker.PitchRatio)).ToList();
        return [.. rows.Zip(rows.Skip(1), (before, row) => new Phone(row.Name, before.End, row.End)).Where(phone => phone.Name != "pau")];
    }

    // Sentences are spoken one by one, which gives each its own melody.
    private static IEnumerable<string> Commands(SpokenLine line, int number) => line.Script.Sentences
        .Select((sentence, index) => Command(sentence, line.Speaker, $"{number}-{index}"))
        .Prepend(line.Script.LexiconEntries);

    private static Speech Join(SpokenLine line, IEnumerable<string> sentenceFiles)
    {
        var sound = new Waveform([], Rate);
        var words = new List<TimedWord>();
        foreach (var file in sentenceFiles)
        {
            var at = words.Count == 0 ? 0 : sound.Seconds + BetweenSentences;
            var (sentence, trimmed) = Trim(Sound(file, line.Speaker));
            float Moment(string time) =>
                (float)(at + Math.Clamp(double.Parse(time) / line.Speaker.PitchRatio - trimmed, 0, sentence.Seconds));

            foreach (var span in File.ReadLines(file + ".times").Select(row => row.Split(' ')))
                words.Add(new TimedWord(line.Script.Words[words.Count], Moment(span[0]), Moment(span[1])));
            sound = sound.MixedWith(sentence, at);
        }

        return new Speech(sound.LevelledTo(Loudness.Voice, MostBoost), words);
    }

    /// <summary>The sentence without the silence around it, and the seconds cut from its front.</summary>
    private static (Waveform Sound, double Trimmed) Trim(Waveform sentence)
    {
        var (start, end) = sentence.AudibleSpan(SilenceDecibels);
        start = Math.Max(0, start - LeadIn);
        return (sentence.Cut(start, end + LeadOut).Faded(LeadIn / 2, LeadOut), start);
    }

    /// <summary>The synthesiser's output rides on an offset that would thump when a line starts and hide its silences.</summary>
    private static Waveform WithoutRumble(Waveform sound)
    {
        const float Leak = 0.99f;
        var filtered = new float[sound.Frames];
        for (var index = 1; index < filtered.Length; index++)
            filtered[index] = sound.Samples[index] - sound.Samples[index - 1] + Leak * filtered[index - 1];

        return new Waveform(filtered, sound.Rate);
    }
}
