/*
 * Lays out children along one direction and aligns them across it. Layouts asks for one axis at a
 * time, widths before heights, and Arrange picks the in-line or the across rule for it. Both rules
 * take each child's needs from Wish and leave the final size and position to Place.
 */
namespace Pennypaws.Engine.UI;

/// <summary>Children side by side, from the left.</summary>
public sealed class HorizontalLayoutGroup() : LineLayoutGroup(Axis.Horizontal);

/// <summary>Children one under another, from the top.</summary>
public sealed class VerticalLayoutGroup() : LineLayoutGroup(Axis.Vertical);

/// <summary>Children in one line. They keep their own sizes unless the group is told to control them.</summary>
public abstract class LineLayoutGroup(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Gives each child the width that its layout elements ask for.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); }

    public bool ControlsHeight { get; set => Change(ref field, value); }

    /// <summary>Shares spare width among all children: they grow if it is controlled, and spread out if not.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    public bool ExpandsHeight { get; set => Change(ref field, value); }

    private protected override LayoutSize Measure(Axis axis)
    {
        var members = GatherMembers();
        // In line, needs add up and gaps count towards minimum and preferred but not flexible:
        // three children of 100 with a spacing of 10 need 320. Across, the largest need counts.
        var total = axis == direction ? new Vector3(1, 1, 0) * Spacing * Math.Max(0, members.Count - 1) : Vector3.Zero;
        foreach (var member in members)
        {
            var (min, preferred, flexible) = Wish(member, axis);
            var wish = new Vector3(min, preferred, flexible);
            total = axis == direction ? total + wish : Vector3.Max(total, wish);
        }

        return new LayoutSize(total.X, total.Y, total.Z);
    }

    private protected override void Arrange(Axis axis)
    {
        if (axis == direction) ArrangeInLine(axis);
        else ArrangeAcross(axis);
    }

    private void ArrangeInLine(Axis axis)
    {
        var (total, room) = (Measure(axis), Room(axis));
        // How far children get from minimum to preferred: with totals of 100 and 200 and a room of
        // 150, each gets half its own difference.
        var granted = MathX.InverseLerp(total.Min, total.Preferred, room);
        // Spare room per unit of flexibility: a room of 500, a preferred total of 300 and a
        // flexible total of 2 give 100.
        var share = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        var place = StartOf(axis, float.Lerp(total.Min, total.Preferred, granted) + share * total.Flexible);
        // GatherMembers refills one shared list, so Measure has to be done before this loop and
        // not called within it.
        foreach (var member in GatherMembers())
        {
            var wish = Wish(member, axis);
            var slot = float.Lerp(wish.Min, wish.Preferred, granted) + share * wish.Flexible;
            Place(member, axis, place, slot);
            place += slot + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var member in GatherMembers())
        {
            var wish = Wish(member, axis);
            // The minimum wins even over the room: with a room of 200, a minimum of 250 gives 250
            // and overflows.
            var slot = MathF.Max(wish.Min, wish.Flexible > 0 ? Room(axis) : MathF.Min(Room(axis), wish.Preferred));
            Place(member, axis, StartOf(axis, slot), slot);
        }
    }

    private void Place(RectNode member, Axis axis, float start, float slot)
    {
        // An uncontrolled child keeps its size and is aligned inside its slot: 100 in a slot of
        // 150, centred, starts 25 in.
        var size = Controls(axis) ? slot : member.Size.Along(axis);
        member.PlaceAlong(axis, start + (slot - size) * Alignment.Leading(axis), size);
    }

    private LayoutSize Wish(RectNode member, Axis axis)
    {
        var own = member.Size.Along(axis);
        // An uncontrolled child has equal minimum and preferred sizes, so its slot is not squeezed
        // when room is short.
        var wish = Controls(axis) ? Layouts.Measure(member, axis) : new LayoutSize(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight;
        // Expanding lifts flexibility to at least 1, so a child that asks for 3 still gets three
        // shares.
        return expands ? wish with { Flexible = MathF.Max(1, wish.Flexible) } : wish;
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;
}
