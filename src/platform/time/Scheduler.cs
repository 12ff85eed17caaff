/*
 * Holds the jobs in order and runs each under the stage's guard. Stopping only marks a job;
 * EndFrame alone takes it off the list, so the other methods can stop jobs while the list is being
 * walked.
 */
namespace Tessaly.Platform;

/// <summary>Runs a stage's delayed calls, tweens and routines, in the order they were made.</summary>
sealed class Scheduler(Stage stage)
{
    readonly List<Job> jobs = [];

    public Job Add(Job job)
    {
        jobs.Add(job);
        return job;
    }

    public void Advance()
    {
        // Jobs may add others as they run, so the list is indexed; the birth frame makes a new one
        // wait for a later frame.
        for (var i = 0; i < jobs.Count; i++)
            if (!jobs[i].IsOver && jobs[i].BornIn != stage.Time.Frame)
                stage.Guard(jobs[i], static job => job.Advance(job.Owner.Stage.Time));
    }

    public void EndFrame()
    {
        // With the count fixed beforehand, a routine started during this pass is not resumed in
        // it.
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (jobs[i] is Routine { IsOver: false } routine) stage.Guard(routine, static due => due.EndFrame());
        jobs.RemoveAll(static job => job.IsOver);
    }

    public void StopRoutines(Node owner)
    {
        foreach (var job in jobs)
            if (job is Routine && job.Owner == owner) job.Stop();
    }

    public void StopTweens(Node owner)
    {
        foreach (var job in jobs)
            if (job is Tween && job.Owner == owner) job.Stop();
    }

    public void StopRivalsOf(Tween winner)
    {
        foreach (var job in jobs)
            if (job is Tween tween && tween != winner && tween.Rivals(winner)) job.Stop();
    }
}
