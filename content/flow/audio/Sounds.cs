/*
 * Describes the game's sounds as layered tones and supplies the manager that plays them. All pairs
 * each name with its tones, volume and pitch spread, using Chime, Chord and Whoosh for the parts
 * that recur. Manager hands that list to an AudioManager with a pool whose voices come from Voice.
 */
namespace Brassline.Content;

/// <summary>The named sounds. Those heard ten times a second are short and soft-edged; the tunes share one key.</summary>
public static class Sounds
{
    /// <summary>As many as the busiest run plays at once, so that none is built in the middle of it.</summary>
    const int Voices = 64;

    /// <summary>
    /// Each read builds the whole list again; Manager reads it once. Delays are matched to the
    /// chimes by hand: in WinUi six notes 0.11 s apart start at 0 to 0.55, so the chord at 0.66
    /// falls on the next beat, together with the third bass note. A change of spacing needs a
    /// change of delay.
    /// </summary>
    public static IReadOnlyList<Sound> All =>
    [
        new(SoundNames.RockHit, new(
            new Tone(Wave.Sine, 330, 0.07f, 0.55f) { GlideTo = 140, Decay = 3 },
            new Tone(Wave.Triangle, 720, 0.035f, 0.2f) { GlideTo = 480, Decay = 4 },
            new Tone(Wave.Noise, 1300, 0.04f, 0.14f) { Decay = 4 }), volume: 0.55f, PitchSpread: 0.09f),
        new(SoundNames.TargetImpact, new(
            new Tone(Wave.Sine, Tone.Note(19), 0.18f, 0.4f) { Decay = 4 },
            new Tone(Wave.Sine, Tone.Note(19) * 2.76f, 0.07f, 0.1f) { Decay = 4 },
            new Tone(Wave.Sine, 220, 0.05f, 0.3f) { GlideTo = 130 }), volume: 0.5f, PitchSpread: 0.04f),
        new(SoundNames.PositiveDoor, new([.. Chime(0.055f, 0.24f, 12, 16, 19, 24), Whoosh(600, 3000, 0.2f)]), volume: 0.7f),
        new(SoundNames.NegativeDoor, new(
        [
            .. new Tone(Wave.Triangle, Tone.Note(-2), 0.2f, 0.5f) { GlideTo = Tone.Note(-3), Decay = 1, Vibrato = 0.01f }
                .Tune(0.13f, 0, -5),
            Whoosh(1400, 250, 0.3f),
        ]), volume: 0.7f),
        new(SoundNames.NewItem, new(
        [
            .. Chime(0.06f, 0.4f, 7, 12, 16, 19, 24, 28),
            .. Chord(delay: 0.36f, 0.8f, 12, 19, 24, 31),
            Whoosh(400, 5000, 0.4f),
        ]), volume: 0.7f),
        new(SoundNames.WinUi, new(
        [
            .. Chime(0.11f, 0.22f, 7, 12, 16, 19, 16, 19),
            .. new Tone(Wave.Triangle, Tone.Note(-12), 0.3f, 0.3f).Tune(0.33f, 0, 7, 0),
            .. Chord(delay: 0.66f, 0.9f, 12, 16, 19, 24),
        ]), volume: 0.75f),
        new(SoundNames.Merge, new(
        [
            new Tone(Wave.Sine, 260, 0.09f, 0.5f) { GlideTo = 780, Decay = 1 },
            .. Chime(0.07f, 0.2f, 19, 24),
        ]), volume: 0.65f),
    ];

    public static AudioManager Manager() => new() { sounds = All, audioSourcePool = new PoolObject(Voice, Voices) };

    /// <summary>
    /// The source sits on the same object as its PooledVoice, which is given it here and need not
    /// look for it.
    /// </summary>
    static SceneObject Voice() =>
        new SceneObject("voice").Add(new AudioSource(), out AudioSource source).Add(new PooledVoice { Source = source });

    /// <summary>A toy xylophone playing notes, in semitones above middle C.</summary>
    static IEnumerable<Tone> Chime(float secondsApart, float ring, params int[] notes) =>
    [
        .. new Tone(Wave.Triangle, Tone.Note(0), ring, 0.3f) { Decay = 3 }.Tune(secondsApart, notes),
        .. new Tone(Wave.Sine, Tone.Note(12), ring / 2, 0.08f) { Decay = 3 }.Tune(secondsApart, notes),
    ];

    /// <summary>
    /// The notes start 12 ms apart, like a quick strum: the last of four begins 36 ms after the
    /// first, and the whole chord waits for the delay.
    /// </summary>
    static IEnumerable<Tone> Chord(float delay, float seconds, params int[] notes) =>
        new Tone(Wave.Triangle, Tone.Note(0), seconds, 0.15f) { Delay = delay, Attack = 0.012f, Vibrato = 0.003f }
            .Tune(0.012f, notes);

    /// <summary>
    /// Filtered by its glide, the noise seems to rise when to is above from and to fall when it is
    /// below. It swells for the first third of its length.
    /// </summary>
    static Tone Whoosh(float from, float to, float seconds) =>
        new(Wave.Noise, from, seconds, 0.07f) { GlideTo = to, Attack = seconds / 3, Decay = 1 };
}
