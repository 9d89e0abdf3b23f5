/*
 * Drives audio sources against a fake device that records what it is given in place of playing it.
 * Sound moves only by hand: AudioOutput.Pump does one frame's work, then FakeStream.Play moves
 * samples from the queue to Heard, and Listen alternates the two. The tests compare Heard with the
 * samples from ClipCache, awaited first so that they are ready when Pump wants them. The device is
 * static state, set in the constructor and reset in Dispose.
 */
using SixStreets.Engine.Audio;

namespace SixStreets.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    static readonly AudioClip click = new("effects/click"), knock = new("effects/knock");

    readonly FakeDevice device = new();

    public AudioSourceTests() => AudioOutput.Device = device;

    public void Dispose() => Statics.Reset();

    [Fact]
    public async Task A_loop_is_fed_end_to_end_until_it_is_stopped()
    {
        var source = new AudioSource { Clip = click, Loop = true, Volume = 0.5f };
        source.Play();
        short[] samples = await ClipCache.Get(click);
        Listen(frames: 10);

        var stream = Assert.Single(device.Streams);
        // Ten thirds of a second must cover three rounds of the clip; what was heard beyond them
        // is cut off.
        Assert.Equal([.. samples, .. samples, .. samples], stream.Heard.Take(3 * samples.Length));
        Assert.Equal(0.5f, stream.Volume);
        source.Volume = 0;
        // Silence is not a stop: at volume 0 the source goes on playing, while a change of clip
        // closes its stream.
        Assert.Equal((0, true), (stream.Volume, source.IsPlaying));
        source.Clip = knock;
        Assert.Equal((true, false), (stream.Closed, source.IsPlaying));
    }

    [Fact]
    public async Task Effects_overlap_and_end_by_themselves_but_do_not_double_up()
    {
        var source = new AudioSource { Clip = knock };
        source.Play();
        source.PlayOneShot(click);
        source.PlayOneShot(click);
        short[][] samples = await Task.WhenAll(ClipCache.Get(knock), ClipCache.Get(click));
        AudioOutput.Pump();
        // The two clicks asked for before the pump become one stream. This one comes after it and
        // gets a stream of its own, which makes three with the knock.
        source.PlayOneShot(click);
        Listen(frames: 10);

        Assert.Equal([samples[0], samples[1], samples[1]], device.Streams.Select(stream => stream.Heard.ToArray()));
        Assert.All(device.Streams, stream => Assert.True(stream.Closed));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_is_read_only_with_a_device_and_a_missing_one_is_a_logged_fault()
    {
        List<LogLine> log = [];
        var source = new AudioSource { Clip = new AudioClip("music/none") };
        Log.Written += log.Add;
        AudioOutput.Device = null;
        source.Play();
        AudioOutput.Pump();
        // Taken before a device is set: the source counts as playing, yet the missing file has not
        // been looked for, as nothing is logged.
        var withoutDevice = (source.IsPlaying, log.Count);
        AudioOutput.Device = device;
        source.Play();
        AudioOutput.Pump();
        // Two delegates made from the same method on the same list are equal, so this removes the
        // one added above. The event is static and would otherwise keep the list.
        Log.Written -= log.Add;

        Assert.Equal((true, 0), withoutDevice);
        Assert.False(source.IsPlaying);
        Assert.Contains("music/none.score", Assert.Single(log).Fault?.Message);
    }

    [Fact]
    public void A_source_can_follow_its_node()
    {
        var source = new AudioSource { Clip = click, PlaysWhenShown = true };
        var node = new Node().Hidden().With(source);
        Stage.Lasting.Add(node);
        Assert.False(source.IsPlaying);
        node.Active = true;
        Assert.True(source.IsPlaying);
        node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task Only_the_latest_tunes_are_kept()
    {
        AudioClip[] tunes = [.. AudioClip.All.Where(clip => clip.Name.StartsWith("music/")).Take(ClipCache.TunesKept + 1)];
        var kept = tunes[..^1].Select(ClipCache.Get).ToArray();
        // The cache is full with the first TunesKept tunes. Asking again for tune 0 makes it
        // recent, so the one tune more pushes out tune 1 instead.
        await Task.WhenAll(ClipCache.Get(tunes[0]), ClipCache.Get(tunes[^1]));

        // The tasks themselves are compared: the same task means a kept clip, another one a clip
        // loaded afresh.
        Assert.Same(kept[0], ClipCache.Get(tunes[0]));
        Assert.NotSame(kept[1], ClipCache.Get(tunes[1]));
    }

    /// <summary>Lets the device play a third of a second after each frame.</summary>
    void Listen(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            AudioOutput.Pump();
            device.Streams.ForEach(stream => stream.Play(Pcm.SamplesPerSecond / 3));
        }
    }

    sealed class FakeDevice : IAudioDevice
    {
        public List<FakeStream> Streams { get; } = [];

        public bool Paused { get; set; }

        public IAudioStream OpenStream()
        {
            // Streams stay in the list after they close, so a test can still read what they
            // played.
            Streams.Add(new FakeStream());
            return Streams[^1];
        }
    }

    sealed class FakeStream : IAudioStream
    {
        readonly Queue<short> queue = [];

        public List<short> Heard { get; } = [];

        public bool Closed { get; private set; }

        public int Queued => queue.Count;

        public float Volume { get; set; }

        public void Put(ReadOnlySpan<short> samples)
        {
            foreach (short sample in samples)
                queue.Enqueue(sample);
        }

        public void Play(int count)
        {
            // An empty queue ends the call early and adds no silence, so Heard holds nothing but
            // samples that were put in. A closed stream takes nothing more from its queue.
            while (!Closed && count-- > 0 && queue.TryDequeue(out short sample))
                Heard.Add(sample);
        }

        public void Dispose() => Closed = true;
    }
}
