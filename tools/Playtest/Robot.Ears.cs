namespace Bonkaro.Playtest;

// A child hears what the speaker gives out, not what the game means to play. With no window there is no sound device, so the robot
// lends the game an ear: a mixer that it drains as a device would, a frame's worth at a time, honouring whatever a source's volume
// or muting does to the samples. With the effects switch on, a sound that plays and is not heard is a fault.
public sealed partial class Robot
{
    // Far under the quietest sound that the game plays, and far over the rounding of silence.
    private const float Audible = 1e-4f;

    // Long enough for the quietest start of a clip to be heard, and short enough to judge most clips whole.
    private const float Hearing = 0.5f;

    // A sound that follows a movement, such as a whoosh, is turned down to nothing while the movement stops.
    private const float Turned = 0.01f;

    // A click or a peg lasts a few frames; a whole burst of them started at once in the wheel has been seen to go unheard by the
    // frame, so only longer clips are judged by what they gave out before they stopped.
    private const float Shortest = 0.25f;

    // Frames for which the mixer may still give out what a voice gave it before it stopped: its look-ahead, and a ramp down.
    private const int Lingering = 3;

    private readonly Dictionary<AudioSource, (AudioClip Clip, double Since, bool IsHeard, bool IsJudged)> _sounding = [];
    private readonly Dictionary<AudioSource, (AudioClip Clip, double Played, bool IsHeard, long Frame)> _ended = [];
    private float[] _heard = [];

    /// <summary>Whether the robot lends the game its ear, as it does without a window once the title is up; a window has the real speaker.</summary>
    public bool Listens { get; private set; }

    /// <summary>When in this launch, in seconds of play, the game's sound last went past silence; negative if never.</summary>
    public double LastHeard { get; private set; } = double.NegativeInfinity;

    // The ear comes once the title is up: with a device from the start, the title has every clip made ahead, which in each of the
    // tests' many launches would cost a second of a core and keep 17 MB. The robot waits for each clip as it plays instead.
    private void Listen(float seconds)
    {
        if (!Listens && _window is null && Stage.Running<StartGameUI>().Any())
        {
            Listens = true;
            Mixer.Output = new Mixer();
        }

        if (!Listens || Mixer.Output is not { } mixer)
        {
            return;
        }

        // A clip is made on a worker in real time, and the robot plays faster than that: a device would have had it by now. Its
        // samples are made a moment before they are handed over, so a clip that is ready may still keep its voice waiting.
        foreach (var source in Stage.Running<AudioSource>())
        {
            if (source.Clip is { } clip && (source.IsPlaying || !clip.IsReady))
            {
                clip.Samples.Wait();
            }
        }

        int count = (int)MathF.Round(seconds * Sound.SampleRate);
        if (_heard.Length != count)
        {
            _heard = new float[count];
        }

        mixer.Mix(_heard);
        bool isHeard = _heard.AsSpan().ContainsAnyExceptInRange(-Audible, Audible);
        if (isHeard)
        {
            LastHeard = Elapsed;
        }

        JudgeSounding(isHeard);
    }

    private void JudgeSounding(bool heardNow)
    {
        // A clip that stops before it could be judged whole is judged by at least half of it, once what the mixer holds back of it
        // has come out.
        foreach (var (source, (clip, played, isHeard, frame)) in _ended.ToList())
        {
            if (_steps - frame > Lingering)
            {
                _ended.Remove(source);
                CheckHeard(clip, played, isHeard, Math.Min(clip.Length, Hearing) / 2);
            }
            else
            {
                _ended[source] = (clip, played, isHeard || heardNow, frame);
            }
        }

        foreach (var (source, ended) in _sounding.Where(pair => !pair.Key.IsPlaying || !pair.Key.IsRunning || pair.Key.Clip != pair.Value.Clip).ToList())
        {
            _sounding.Remove(source);
            if (ended.IsJudged && ended.Clip.Length >= Shortest)
            {
                _ended[source] = (ended.Clip, Elapsed - ended.Since, ended.IsHeard || heardNow, _steps);
            }
        }

        // What a video plays is another mixer's, which takes the sounds that start meanwhile with it when it goes: those, and
        // those started with the effects switch off, are not judged until they start again.
        bool isJudged = SetDataModel.AudioEffectOn && !Launch.IsInterrupted;
        foreach (var source in Stage.Running<AudioSource>())
        {
            if (!source.IsPlaying || source.Clip is not { } clip)
            {
                continue;
            }

            var sounding = _sounding.TryGetValue(source, out var was) && was.Clip == clip && (source.Volume >= Turned || !was.IsJudged)
                ? was
                : (Clip: clip, Since: Elapsed, IsHeard: false, IsJudged: true);
            sounding.IsJudged &= isJudged;
            sounding.IsHeard |= heardNow;
            _sounding[source] = sounding;
            if (sounding.IsJudged)
            {
                CheckHeard(clip, Elapsed - sounding.Since, sounding.IsHeard, Math.Min(clip.Length, Hearing) + (2 * FrameSeconds));
            }
        }
    }

    private void CheckHeard(AudioClip clip, double played, bool isHeard, double within) => Check(
        isHeard || played < within, $"the sound {clip.Name}, played for {played:0.00} s with the effects switch on, to be heard");
}
