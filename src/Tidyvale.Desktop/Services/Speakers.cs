using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Raylib_cs;

namespace Tidyvale.Desktop.Services;

/// <summary>Feeds the mixer to the sound device, and has clips made on spare threads.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    /// <summary>
    /// The window library mixes a stream into the device through a pan law that leaves a centred stream at this share
    /// of its level in each ear. The mixer has placed every sound already, so the stream is turned up by as much.
    /// </summary>
    private const float CentredStreamLevel = 0.6875f;

    // The device's callback carries no context, and a process has only one device.
    private static volatile Mixer? s_playing;

    private readonly ConcurrentDictionary<AudioClip, Task> _renders = new();
    private readonly AudioStream _stream;
    private readonly LogFile _log;

    private Speakers(LogFile log)
    {
        _log = log;
        s_playing = Mixer = new Mixer(clip => _renders.GetOrAdd(clip, Render));
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.SetAudioStreamVolume(_stream, 1f / CentredStreamLevel);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer { get; }

    /// <returns>Null when the machine has no sound device.</returns>
    public static Speakers? TryOpen(LogFile log)
    {
        HushProbing();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new Speakers(log);
        }

        log.Write(new(LogLevel.Info, "There is no sound device, so the game is silent."));
        return null;
    }

    public void Dispose()
    {
        s_playing = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a page of errors for every card that it looks for and does not find.</summary>
    private static void HushProbing()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * Channels);
        output.Clear();
        s_playing?.Pull(output);
    }

    private Task Render(AudioClip clip) =>
        Task.Run(() =>
        {
            try
            {
                clip.GetSamples();
            }
            catch (Exception failure)
            {
                _log.Write(new(LogLevel.Error, $"The sound {clip.Name} could not be made: {failure.Message}"));
            }
        });
}
