using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>Streams the engine's mixer to the audio device. Without a device the game plays in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const uint FloatBits = 32;

    static volatile bool muted;

    readonly AudioStream stream;

    public Speaker()
    {
        // Probing a machine without a sound card fills the terminal with the sound system's complaints.
        if (OperatingSystem.IsLinux() && !HasLinuxSound()) return;

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer.IsOn = true;
    }

    public void Update() => muted = AudioListener.IsMuted || Application.IsPaused;

    public void Dispose()
    {
        if (!Mixer.IsOn) return;

        Mixer.IsOn = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static bool HasLinuxSound() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Mixer.Fill(new Span<float>(samples, (int)count), muted ? 0 : 1);
}
