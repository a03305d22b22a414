using System.Runtime.ExceptionServices;

namespace Carvona.Engine.Rendering;

/// <summary>
/// Makes the meshes that are asked for while <see cref="Run"/> lasts together, on all cores, once the asking is over. Asking is
/// done on the main thread; making must depend on nothing but its own inputs.
/// </summary>
public static class MeshBatch
{
    private static List<(Mesh Shell, Func<Mesh> Make)>? pending;

    /// <summary>The mesh, made at once; or inside <see cref="Run"/> an empty one, filled in before Run returns.</summary>
    public static Mesh Make(string name, Func<Mesh> make)
    {
        if (pending is null || !App.IsMainThread)
            return make();

        var shell = new Mesh(name);
        pending.Add((shell, make));
        return shell;
    }

    /// <summary>Runs <paramref name="ask"/>, then makes what it asked for. Only the outermost of nested runs makes.</summary>
    public static void Run(Action ask)
    {
        if (pending is not null)
        {
            ask();
            return;
        }

        List<(Mesh Shell, Func<Mesh> Make)> jobs = pending = [];
        try
        {
            ask();
        }
        finally
        {
            // Even when the asking failed, so that no cache keeps an empty mesh.
            pending = null;
            MakeAll(jobs);
        }
    }

    /// <summary>Fills every shell whose making worked, then throws the first failure, as making them one by one would.</summary>
    private static void MakeAll(List<(Mesh Shell, Func<Mesh> Make)> jobs)
    {
        var made = new Mesh?[jobs.Count];
        var failures = new Exception?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            try
            {
                made[i] = jobs[i].Make();
            }
            catch (Exception failure)
            {
                failures[i] = failure;
            }
        });

        for (var i = 0; i < jobs.Count; i++)
        {
            if (made[i] is { } mesh)
                jobs[i].Shell.TakeChannels(mesh);
        }

        if (Array.Find(failures, failure => failure is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
    }
}
