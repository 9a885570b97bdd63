using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Framework.Sequences;

public enum SequenceCurve : byte { Linear, Custom }

/// <summary>A clip that takes a number from one value to another.</summary>
public abstract class RampBehaviour<T> : ClipBehaviour where T : struct, INumber<T>
{
    public T startValue;
    public T endValue;
    public SequenceCurve curveType;

    /// <summary>The progress of a custom ramp, over the clip's length as 0 to 1.</summary>
    public Curve curve = 0;

    /// <summary>A counter shows the value of the middle of the coming frame, but never one beyond its end.</summary>
    protected double CountAt(in TimelineFrame frame) => ValueAt(frame, frame.Delta / 2.0);

    protected double ValueAt(in TimelineFrame frame, double secondsAhead = 0)
    {
        var progress = curveType == SequenceCurve.Custom ? curve.At(frame.Progress)
            : frame.Duration > 0 ? Math.Min(1, (frame.Time + secondsAhead) / frame.Duration) : 1;
        return double.Lerp(double.CreateChecked(startValue), double.CreateChecked(endValue), progress);
    }
}
