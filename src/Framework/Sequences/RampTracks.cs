using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.Sequences;

public delegate void TextCounterEvent(float value);

/// <summary>Counts, to three decimals, in the <see cref="Label"/> that it is bound to.</summary>
public sealed class UITextCounterTrack : Track<UITextCounterMixerBehaviour>;

public sealed class UITextCounterClip : Clip<UITextCounterBehaviour>;

public sealed class UITextCounterMixerBehaviour : TrackMixer;

public sealed class UITextCounterBehaviour : RampBehaviour<float>
{
    public string format = "{0}";
    public TextCounterEvent? onUpdate;

    public override void ProcessFrame(in TimelineFrame frame)
    {
        if (frame.Binding is not Label label) return;
        var value = (float)Math.Round(CountAt(frame), 3);
        label.Text = string.Format(CultureInfo.InvariantCulture, format, value);
        onUpdate?.Invoke(value);
    }
}

/// <summary>Counts, in whole numbers, in the <see cref="WorldLabel"/> that it is bound to.</summary>
public sealed class TextCounterTrack : Track<TextCounterMixerBehaviour>;

public sealed class TextCounterClip : Clip<TextCounterBehaviour>;

public sealed class TextCounterMixerBehaviour : TrackMixer;

public sealed class TextCounterBehaviour : RampBehaviour<int>
{
    public string format = "{0}";

    public override void ProcessFrame(in TimelineFrame frame)
    {
        if (frame.Binding is WorldLabel label)
            label.Text = string.Format(CultureInfo.InvariantCulture, format, (int)Math.Round(CountAt(frame)));
    }
}

/// <summary>Moves the <see cref="Slider"/> that it is bound to.</summary>
public sealed class SliderTrack : Track<SliderMixerBehaviour>;

public sealed class SliderClip : Clip<SliderBehaviour>;

public sealed class SliderMixerBehaviour : TrackMixer;

public sealed class SliderBehaviour : RampBehaviour<float>
{
    public override void ProcessFrame(in TimelineFrame frame)
    {
        if (frame.Binding is Slider slider) slider.Value = (float)ValueAt(frame);
    }
}
