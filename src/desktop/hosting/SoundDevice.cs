using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>Plays an engine's mixer through the system's sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;

    // Raylib's stream callback carries no context.
    private static AudioMixer? _mixer;

    private readonly AudioStream _stream;

    private SoundDevice(AudioMixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        mixer.HasDevice = true;
    }

    /// <summary>The device, or null when the system has none and the game is to play silently.</summary>
    public static SoundDevice? TryOpen(AudioMixer mixer)
    {
        NativeChatter.IntoLog("Sound", Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice(mixer);

        const string silent = "There is no sound device: the game plays silently.";
        Log.Warning(silent);
        if (PlayerMessages.Outlet == MessageOutlet.ErrorStream)
            Console.Error.WriteLine(silent);
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint samples) => _mixer?.Mix(new Span<float>(buffer, (int)samples));
}
