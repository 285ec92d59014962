namespace Fluffins.SoundMaker;

/// <summary>A recipe for a sound effect: layers that are mixed and then put in a room.</summary>
internal sealed record Effect(string Name, ClipGroup Group, params Layer[] Layers)
{
    /// <summary>How long the room rings, from 0 to 100.</summary>
    public int Room { get; init; } = 15;

    /// <summary>The seconds after which a looping effect repeats; what sounds longer overlaps its beginning.</summary>
    public double? Period { get; init; }

    public Wave Render()
    {
        var mix = Wave.Mix([.. Layers.Select(layer => layer.Render())])
            .Shaped($"highpass 55 treble -6 6500 lowpass 11000 pad 0 1.5 reverb {Room} 50 45 0 0 -5");
        return Period is { } seconds ? mix.Wrapped(seconds) : mix;
    }
}

/// <summary>One ingredient of an effect. All layers are made equally loud before their levels apply.</summary>
internal abstract record Layer
{
    /// <summary>Seconds from the start of the effect.</summary>
    public double At { get; init; }

    /// <summary>In decibels.</summary>
    public double Level { get; init; }

    public Wave Render()
    {
        var wave = Sound();
        return wave.Louder(Level - Loudness.Loudest(wave)).Delayed(At);
    }

    protected abstract Wave Sound();
}

/// <summary>Notes on the sound font, one to a step of so many seconds. "C4+E4" is a chord, "-" holds and "." rests.</summary>
internal sealed record Played(Instrument Instrument, string Notes, double Step) : Layer
{
    /// <summary>The seconds in which the last note dies away; bells would otherwise ring far too long.</summary>
    public double Ring { get; init; } = 0.4;

    public Played(Drum drum) : this(Instrument.DrumKit, Notation.Name((int)drum), 0.1)
    {
    }

    protected override Wave Sound()
    {
        var steps = Notes.Split(' ');
        var notes =
            from step in steps.Index()
            where step.Item is not ("-" or ".")
            let held = 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
            from name in step.Item.Split('+')
            select new Note(step.Index * Step, held * Step * 0.95, Notation.Key(name), 96);
        return SoundFont.Play(Instrument, notes, channels: 1).Shaped($"fade q 0 {steps.Length * Step + Ring} {Ring}");
    }
}
