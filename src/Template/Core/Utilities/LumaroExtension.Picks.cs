using R3;

namespace Pennypaws.Template.Core.Utilities;

public static partial class LumaroExtension
{
    /// <summary>Picks by weight. The default element is the answer when no weight takes the draw.</summary>
    public static T RandomGachaWithWeight<T>(this IList<T> elements, IList<float> weights, int defaultElementIndex = 0)
    {
        if (elements is not { Count: > 0 } || weights?.Count != elements.Count) throw new ArgumentException("Invalid input");

        var (total, draw) = (weights.Sum(), (double)Chance.Value());
        for (var i = 0; i < elements.Count; i++)
        {
            var share = weights[i] / total;
            if (draw < share) return elements[i];
            draw -= share;
        }

        return elements[defaultElementIndex];
    }

    /// <summary>Shows a random item every cycle until the time is up, then settles on the given one or, for -1, on any.</summary>
    public static void GachaItemWithTimer<T>(
        this IReadOnlyList<T> items, IDisposable? randomTimerDispose, Action<T>? onComplete, Action<T>? everyCycle,
        float currentCooldownTime = 1, float currentCycle = 0.5f, int finalItemIndex = -1)
    {
        randomTimerDispose = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(currentCycle), FrameClock.Scaled).Subscribe(_ =>
        {
            everyCycle?.Invoke(Chance.Cosmetic.Pick(items));
            if (currentCooldownTime > 0)
            {
                currentCooldownTime -= currentCycle;
                return;
            }

            // Stopped first, so that a listener that throws is not called again at every cycle.
            randomTimerDispose?.Dispose();
            onComplete?.Invoke(items[finalItemIndex == -1 ? Chance.Range(0, items.Count) : finalItemIndex]);
        });
    }
}
