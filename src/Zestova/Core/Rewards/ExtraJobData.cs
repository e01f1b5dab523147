namespace Zestova.Core.Rewards;

/// <summary>The table of extra jobs.</summary>
public sealed class ExtraJobData : IConfigRecord
{
    const int BeyondEveryLevel = 100;

    public ExtraJob[] ExtraJobs = [];

    public bool IsExtraJob(int chapter, int id) => ExtraJobs.Any(job => job.chapter == chapter && job.id == id);

    /// <summary>The level of a restaurant's first extra job, or a level that nobody reaches when it has none.</summary>
    public int GetExtraJobId(int chapter) =>
        Array.Find(ExtraJobs, job => job.chapter == chapter)?.id ?? BeyondEveryLevel;

    public void Validate() =>
        Require.Entries(ExtraJobs, 0, job =>
            job is { chapter: >= 1 and <= DataController.MAX_RESTAURANT, id: >= 1 } && Ranges.Amount.Holds(job.reward)
        );
}
