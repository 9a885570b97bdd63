/*
 * Quest conditions that compare the present time with limits from the table, or with the time when
 * the condition first mattered. One shared handler saves that first time and passes both times to
 * HoldsAt, which each condition answers in its own way. Nothing is scheduled: the answer is worked
 * out whenever progress is read, so a condition can also stop holding.
 */
namespace Pennypaws.Template.Progression.Quests.Conditions;

/// <summary>A condition on the calendar. All its times are UTC.</summary>
public abstract class BaseTimeCondition : BaseCondition
{
    protected override BaseProgress SetupProgress() => new Since();

    /// <param name="start">When the condition first mattered.</param>
    protected abstract bool HoldsAt(DateTime now, DateTime start);

    private sealed class Since : BaseProgress
    {
        public override Type HandlerType => typeof(Handler);
        public DateTime? StartTime { get; set; }
    }

    private sealed class Handler : YesOrNoHandler<BaseTimeCondition, Since>
    {
        protected override bool Holds => Condition.HoldsAt(Calendar.UtcNow, Progress.StartTime!.Value);

        /// <summary>
        /// A saved time stays, so a day that turns while the game is closed still counts.
        /// </summary>
        public override void Initialize() => Progress.StartTime ??= Calendar.UtcNow;
    }
}

public sealed class AfterTimeCondition : BaseTimeCondition
{
    public DateTime Begin { get; init; }

    protected override bool HoldsAt(DateTime now, DateTime start) => now > Begin;
}

public sealed class BeforeTimeCondition : BaseTimeCondition
{
    public DateTime End { get; init; }

    protected override bool HoldsAt(DateTime now, DateTime start) => now < End;
}

public sealed class InTimeRangeCondition : BaseTimeCondition
{
    public DateTime Begin { get; init; }
    public DateTime End { get; init; }

    protected override bool HoldsAt(DateTime now, DateTime start) => now > Begin && now < End;
}

public sealed class NewDayCondition : BaseTimeCondition
{
    /// <summary>
    /// Compares calendar days, not spans of 24 hours: from 23:59 to 00:01 is a new day.
    /// </summary>
    protected override bool HoldsAt(DateTime now, DateTime start) => now.Date > start.Date;
}

public sealed class NewWeekCondition : BaseTimeCondition
{
    protected override bool HoldsAt(DateTime now, DateTime start) => SundayOf(now) > SundayOf(start);

    /// <summary>
    /// Sunday is day 0, so a Wednesday goes back 3 days. A week thus turns between Saturday and
    /// Sunday.
    /// </summary>
    private static DateTime SundayOf(DateTime time) => time.Date.AddDays(-(int)time.DayOfWeek);
}

public sealed class NewMonthCondition : BaseTimeCondition
{
    /// <summary>
    /// A year counts as 12 months: from December to the next January gives 12 + 1 = 13, which is
    /// more than 12.
    /// </summary>
    protected override bool HoldsAt(DateTime now, DateTime start) => (now.Year - start.Year) * 12 + now.Month > start.Month;
}
