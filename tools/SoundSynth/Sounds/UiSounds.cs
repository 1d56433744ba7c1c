using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Sounds;

/// <summary>
/// Short interface sounds: soft, rounded, never harsh. Each is a small voice made of oscillators,
/// envelopes and filters, evaluated sample by sample.
/// </summary>
internal static class UiSounds
{
    public const int SampleRate = 44100;

    public static IEnumerable<ClipDefinition> All()
    {
        // Names the game plays.
        yield return Sound("Buttons/Button3", 0.12, 0.55, Pop);
        yield return Sound("Button_Click", 0.07, 0.5, Tick);
        yield return Sound("Whoosh/Whoosh2", 0.4, 0.45, Whoosh);
        yield return Sound("Messages/TextMessage", 0.55, 0.6, TextMessage);
        yield return Sound("Messages/PhotoMessage", 0.75, 0.6, PhotoMessage);
        yield return Sound("Negative", 0.42, 0.55, NegativeBonk);
        // A small stock for screens still to come.
        yield return Sound("Tap", 0.1, 0.45, Tap);
        yield return Sound("PopupOpen", 0.22, 0.5, rate => Glide(rate, 480, 960));
        yield return Sound("PopupClose", 0.2, 0.5, rate => Glide(rate, 900, 450));
        yield return Sound("Coin", 0.5, 0.5, Coin);
        yield return Sound("Success", 0.9, 0.6, Success);
        yield return Sound("Error", 0.42, 0.5, ErrorBuzz);
        yield return Sound("Notification", 0.9, 0.6, Notification);
    }

    private static ClipDefinition Sound(string name, double seconds, double peak, Func<int, Func<double, double>> voice) =>
        new("Sounds/" + name, SampleRate, seconds, clip =>
        {
            var next = voice(clip.SampleRate);
            var samples = new float[clip.SampleCount];
            for (var i = 0; i < samples.Length; i++) samples[i] = (float)next(i / (double)clip.SampleRate);
            return samples;
        }, peak);

    /// <summary>The default button click: a bubbly pop that drops in pitch.</summary>
    private static Func<double, double> Pop(int rate)
    {
        var tone = new Oscillator(rate);
        var overtone = new Oscillator(rate);
        var noise = new Noise(11);
        var filter = new Filter(rate);
        return t =>
        {
            var f = 620 + 700 * Math.Exp(-t / 0.012);
            var body = tone.Sine(f) * Envelope.Pluck(t, 0.0015, 0.035);
            var shine = overtone.Sine(2.01 * f) * 0.2 * Envelope.Pluck(t, 0.0015, 0.015);
            var click = filter.LowPass(noise.Next(), 4000) * 0.25 * Math.Exp(-t / 0.002);
            return body + shine + click;
        };
    }

    /// <summary>Toggles: a short woody tick.</summary>
    private static Func<double, double> Tick(int rate)
    {
        var tone = new Oscillator(rate);
        var overtone = new Oscillator(rate);
        var noise = new Noise(12);
        var filter = new Filter(rate);
        return t =>
        {
            var f = 1500 + 300 * Math.Exp(-t / 0.004);
            var body = tone.Sine(f) * Envelope.Pluck(t, 0.001, 0.012);
            var edge = overtone.Sine(2.4 * f) * 0.15 * Envelope.Pluck(t, 0.001, 0.006);
            var click = filter.BandPass(noise.Next(), 3000, 2) * 0.6 * Math.Exp(-t / 0.004);
            return body + edge + click;
        };
    }

    private static Func<double, double> Tap(int rate)
    {
        var tone = new Oscillator(rate);
        return t => tone.Sine(380 + 60 * Math.Exp(-t / 0.01)) * Envelope.Pluck(t, 0.002, 0.018);
    }

    /// <summary>Screens sliding in and out: band-passed noise whose centre rises and falls.</summary>
    private static Func<double, double> Whoosh(int rate)
    {
        const double length = 0.4;
        var noise = new Noise(13);
        var band = new Filter(rate);
        var smooth = new Filter(rate);
        return t =>
        {
            var x = Math.Pow(t / length, 0.7);
            var centre = 300 + 2200 * Math.Pow(Math.Sin(Math.PI * x), 2);
            var air = band.BandPass(noise.Next(), centre, 1.2);
            return smooth.LowPass(air, 5000) * Envelope.Swell(t, length, 0.4);
        };
    }

    /// <summary>Popups: a sine that glides between two pitches with a breath of noise.</summary>
    private static Func<double, double> Glide(int rate, double from, double to)
    {
        var tone = new Oscillator(rate);
        var noise = new Noise(14);
        var band = new Filter(rate);
        return t =>
        {
            var f = from * Math.Pow(to / from, Math.Min(1.0, t / 0.12));
            var body = tone.Sine(f) * Envelope.Pluck(t, 0.005, 0.07);
            var air = band.BandPass(noise.Next(), f * 3, 1.5) * 0.25 * Envelope.Swell(t, 0.15, 0.5);
            return body + air;
        };
    }

    /// <summary>An incoming text: two soft bell notes rising a fifth.</summary>
    private static Func<double, double> TextMessage(int rate)
    {
        var first = new Bell(rate, Pitch.Frequency("C6"), 0.0, 0.18);
        var second = new Bell(rate, Pitch.Frequency("G6"), 0.09, 0.2);
        return t => first.Sample(t) + second.Sample(t);
    }

    /// <summary>An incoming photo: a soft shutter, then a quick major arpeggio.</summary>
    private static Func<double, double> PhotoMessage(int rate)
    {
        var noise = new Noise(15);
        var band = new Filter(rate);
        Bell[] sparkle =
        [
            new(rate, Pitch.Frequency("C6"), 0.14, 0.16),
            new(rate, Pitch.Frequency("E6"), 0.2, 0.16),
            new(rate, Pitch.Frequency("G6"), 0.26, 0.25),
        ];
        return t =>
        {
            var shutter = Math.Exp(-t / 0.006) + (t >= 0.07 ? 0.7 * Math.Exp(-(t - 0.07) / 0.008) : 0);
            var sample = band.BandPass(noise.Next(), 2500, 1.2) * shutter * 0.9;
            foreach (var bell in sparkle) sample += bell.Sample(t);
            return sample;
        };
    }

    /// <summary>A refusal: two gentle, falling "bonk" tones, each ringing out under the next.</summary>
    private static Func<double, double> NegativeBonk(int rate)
    {
        (Oscillator Tone, Filter Filter, double Frequency, double Start, double Level)[] notes =
        [
            (new(rate), new(rate), Pitch.Frequency("C4"), 0.0, 0.85),
            (new(rate), new(rate), Pitch.Frequency("G3"), 0.16, 1.0),
        ];
        return t =>
        {
            var sum = 0.0;
            foreach (var (tone, filter, frequency, start, level) in notes)
            {
                var local = t - start;
                if (local < 0) continue;
                var f = frequency * (1.0 - 0.03 * Math.Min(1.0, local / 0.1));
                sum += filter.LowPass(tone.SoftSquare(f, 3), 1400) * level * Envelope.Pluck(local, 0.008, 0.09);
            }
            return sum;
        };
    }

    /// <summary>Money: the two-note coin ding.</summary>
    private static Func<double, double> Coin(int rate)
    {
        var tone = new Oscillator(rate);
        var filter = new Filter(rate);
        var b5 = Pitch.Frequency("B5");
        var e6 = Pitch.Frequency("E6");
        return t =>
        {
            // One oscillator jumps up a fourth; the level carries on, so the jump does not click.
            var f = t < 0.07 ? b5 : e6;
            var level = Envelope.Pluck(Math.Min(t, 0.07), 0.002, 0.2) * (t < 0.07 ? 1.0 : Math.Exp(-(t - 0.07) / 0.15));
            return filter.LowPass(tone.SoftSquare(f, 3), 5000) * level;
        };
    }

    /// <summary>Success: a rising major arpeggio on a marimba-like tone.</summary>
    private static Func<double, double> Success(int rate)
    {
        string[] notes = ["C5", "E5", "G5", "C6"];
        var voices = notes.Select((n, i) => new Bell(rate, Pitch.Frequency(n), i * 0.08, i == notes.Length - 1 ? 0.35 : 0.2, woody: true)).ToArray();
        return t => voices.Sum(v => v.Sample(t));
    }

    /// <summary>An error: two short, low, muffled pulses.</summary>
    private static Func<double, double> ErrorBuzz(int rate)
    {
        var tone = new Oscillator(rate);
        var filter = new Filter(rate);
        return t =>
        {
            var local = t >= 0.15 ? t - 0.15 : t;
            var gate = local < 0.1 ? Envelope.Swell(local, 0.1, 0.2) : 0;
            return filter.LowPass(Math.Tanh(3 * tone.Sine(180)), 1200) * gate;
        };
    }

    /// <summary>A notification: three bell notes of a major chord.</summary>
    private static Func<double, double> Notification(int rate)
    {
        string[] notes = ["G5", "C6", "E6"];
        var voices = notes.Select((n, i) => new Bell(rate, Pitch.Frequency(n), i * 0.1, 0.3)).ToArray();
        return t => voices.Sum(v => v.Sample(t));
    }
}
