namespace AethraClash.Desktop;

/// <summary>
/// The sound card, fed with the bus's mix by a thread of its own in short blocks, so that a slow frame of the game
/// never leaves it without sound and a new sound is heard within a few milliseconds.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockFrames = StereoBuffer.Rate / 125;
    const int Blocks = 4;

    readonly MasterBus bus;
    readonly nint device;
    readonly nint context;
    readonly uint source;
    readonly uint[] buffers = new uint[Blocks];
    readonly short[] block = new short[2 * BlockFrames];
    readonly Thread thread;
    volatile bool isClosing;

    SoundDevice(MasterBus bus, nint device, nint context)
    {
        (this.bus, this.device, this.context) = (bus, device, context);
        uint made;
        OpenAl.GenSources(1, &made);
        source = made;
        fixed (uint* all = buffers)
            OpenAl.GenBuffers(Blocks, all);
        thread = new(Feed)
        {
            Name = "Sound device",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        thread.Start();
    }

    /// <summary>The default device; none if the machine has no sound.</summary>
    public static SoundDevice? Open(MasterBus bus)
    {
        AlsaComplaints.Silence();
        var device = OpenAl.OpenDevice(null);
        if (device == 0)
            return null;
        // At the mix's own rate, so that nothing resamples it again.
        var attributes = stackalloc int[] { OpenAl.Frequency, StereoBuffer.Rate, 0 };
        var context = OpenAl.CreateContext(device, attributes);
        if (context == 0 || OpenAl.MakeContextCurrent(context) == 0)
        {
            OpenAl.CloseDevice(device);
            return null;
        }
        return new(bus, device, context);
    }

    public void Dispose()
    {
        isClosing = true;
        thread.Join();
        var playing = source;
        OpenAl.Stop(playing);
        OpenAl.DeleteSources(1, &playing);
        fixed (uint* all = buffers)
            OpenAl.DeleteBuffers(Blocks, all);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    void Feed()
    {
        foreach (var buffer in buffers)
            Fill(buffer);
        while (!isClosing)
        {
            int done;
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, &done);
            for (var i = 0; i < done; i++)
            {
                uint buffer;
                OpenAl.UnqueueBuffers(source, 1, &buffer);
                Fill(buffer);
            }
            // After a stall the device stops, having played all that it had.
            int state;
            OpenAl.GetSource(source, OpenAl.SourceState, &state);
            if (state != OpenAl.Playing)
                OpenAl.Play(source);
            Thread.Sleep(2);
        }
    }

    void Fill(uint buffer)
    {
        bus.Render(block);
        fixed (short* samples = block)
            OpenAl.BufferData(buffer, OpenAl.FormatStereo16, samples, block.Length * sizeof(short), StereoBuffer.Rate);
        OpenAl.QueueBuffers(source, 1, &buffer);
    }
}
