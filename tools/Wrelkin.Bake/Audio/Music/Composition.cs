namespace Wrelkin.Bake;

/// <summary>A piece of music, and its performance in a hall.</summary>
internal sealed record Composition(string Name, int StepsPerBar, double StepSeconds, double HallSeconds, params Passage[] Form)
{
    private const double Wet = 0.3;
    private const double SoftGain = 0.55;
    private const double Looseness = 0.007;

    public Signal[] RenderStereo() => Mastering.Track(Perform());

    public Signal RenderMono() => Perform().Aggregate((left, right) => left + right);

    private Signal[] Perform()
    {
        var synth = new Synth(Name);
        var takes = new Dictionary<(Instrument, int, int), Signal>();
        var length = Signal.Count(Form.Sum(passage => TimeOf(passage, Steps(passage))) + HallSeconds);
        float[] left = new float[length], right = new float[length];
        var passageStart = 0.0;
        foreach (var passage in Form)
        {
            foreach (var phrase in passage.Phrases)
            {
                var musician = phrase.Musician;
                var angle = (musician.Pan + 1) * Math.PI / 4;
                foreach (var (step, steps, key, soft) in phrase.Notes(passage.Harmony, StepsPerBar))
                {
                    var time = TimeOf(passage, step);
                    var take = Take(musician.Instrument, key, TimeOf(passage, step + steps) - time);

                    // Leaning on the downbeat, and never quite on time or equally strong, is what sounds like hands.
                    var start = Signal.Count(passageStart + time + synth.Between(0, Looseness));
                    var accent = (step % StepsPerBar == 0 ? 0 : -1.5) + synth.Between(-0.8, 0.8);
                    var gain = Mastering.Gain(musician.Decibels + accent) * (soft ? SoftGain : 1);
                    take.AddTo(left, start, gain * Math.Cos(angle));
                    take.AddTo(right, start, gain * Math.Sin(angle));
                }
            }

            passageStart += TimeOf(passage, Steps(passage));
        }

        var echoes = Reverberation.Echoes(new Signal(left) + new Signal(right), HallSeconds);
        echoes.Left.AddTo(left, 0, Wet);
        echoes.Right.AddTo(right, 0, Wet);
        return [new Signal(left), new Signal(right)];

        // A piece repeats few distinct notes many times, so each is synthesised once.
        Signal Take(Instrument instrument, int key, double seconds)
        {
            var id = (instrument, key, (int)Math.Round(seconds * 100));
            if (takes.TryGetValue(id, out var take))
                return take;

            take = instrument(synth, NoteName.Hertz(key), seconds);
            return takes[id] = take * (1 / Mastering.Moment(take));
        }
    }

    private int Steps(Passage passage) => passage.Harmony.Length * StepsPerBar;

    private double TimeOf(Passage passage, int step) => StepSeconds * step * (1 + passage.Slowing * step / Steps(passage) / 2);
}
