using Pennypaws.Services.Analytics;

namespace Pennypaws.Services.Ads;

/// <summary>How long a network, named by its wrapper's class, took to get an ad ready.</summary>
public abstract record PreLoadEvent(string Mediation, string Placement, long TimeMilis) : IEvent;

public sealed record PreLoadInter(string Placement, long TimeMilis, string Mediation)
    : PreLoadEvent(Mediation, Placement, TimeMilis);

public sealed record PreLoadReward(string Placement, long TimeMilis, string Mediation)
    : PreLoadEvent(Mediation, Placement, TimeMilis);

public sealed record PreLoadAOA(string Placement, long TimeMilis, string Mediation)
    : PreLoadEvent(Mediation, Placement, TimeMilis);
