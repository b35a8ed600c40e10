namespace Vellmar;

/// <summary>The planets that the server's log reports as added.</summary>
public sealed class NewPlanetsAdapter : SystemListAdapter
{
    /// <summary>Shown when there is none, as while the server cannot be reached.</summary>
    public required SceneObject EmptyNote;

    protected override string UsageEvent => "explore_new_planets";

    public void VisitedPlanets()
    {
        var added = OrvaneGlobals.planetLog.Where(change => change is { EVENTNAME: PlanetChanges.Add, VISITED: false });
        Fill(OrvaneGlobals.OrvaneStrings[Orvane.NewPlanets], added.Select(SystemRows.Of));
        EmptyNote.Active = Data.Count == 0;
    }
}
