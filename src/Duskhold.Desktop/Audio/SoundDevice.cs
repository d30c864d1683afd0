using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duskhold.Desktop.Audio;

/// <summary>Plays the run's voices on the system's sound device.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int FramesAtOnce = 512;

    readonly SoundMixer mixer;
    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;
    readonly bool opened;

    /// <summary>Without a device, the game goes on in silence.</summary>
    public SoundDevice(ContentLibrary library)
    {
        var synthesiser = new Synthesiser(library);
        mixer = new(sound => Task.Factory.StartNew(() => synthesiser.Render(sound), TaskCreationOptions.LongRunning));
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Recording.Rate,
        };
        SilenceDriverComplaints();
        opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (opened)
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(mixerHandle)
            );
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Takes over what changed in the last frame.</summary>
    public void Follow()
    {
        if (stream is not null)
            mixer.Follow();
    }

    /// <summary>The device stops calling for sound before the mixer that it calls is let go.</summary>
    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (opened)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= FramesAtOnce * sizeof(Vector2))
        {
            ((SoundMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(frames, FramesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesAtOnce * sizeof(Vector2));
        }
    }

    /// <summary>On Linux without a sound card, the system's sound library would print a page of errors.</summary>
    static void SilenceDriverComplaints()
    {
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL);
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
