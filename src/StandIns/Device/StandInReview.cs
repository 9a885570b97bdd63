/*
 * Plays both steps of a store review, each a frame long: a request that gives a ticket, or null
 * when refused, then a launch that tells whether the sheet was shown.
 */
using Pennypaws.Template.Services.Device;

namespace Pennypaws.StandIns.Device;

/// <summary>A store whose review sheet is a line in the log.</summary>
public sealed class StandInReview : IReviewClient
{
    public bool FailsRequest { get; set; }
    public bool FailsLaunch { get; set; }
    public int Requests { get; private set; }
    public int SheetsShown { get; private set; }

    public async Task<ReviewTicket?> RequestReview()
    {
        // Counted before the wait, so refused requests count too, while SheetsShown counts
        // successful launches alone.
        Requests++;
        await Wait.NextFrame();
        Log.Info($"Store review: {(FailsRequest ? "refused" : "allowed")}");
        return FailsRequest ? null : new ReviewTicket();
    }

    public async Task<bool> LaunchReview(ReviewTicket ticket)
    {
        await Wait.NextFrame();
        Log.Info($"Store review: {(FailsLaunch ? "failed" : "shown")}");
        if (!FailsLaunch) SheetsShown++;
        return !FailsLaunch;
    }
}
