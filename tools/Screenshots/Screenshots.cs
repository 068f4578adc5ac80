/*
 * Runs each shoot once for every pairing of orientation and language, several at a time, and then
 * draws the contact sheets. A job has its own shoot and studio, while the list of faults is common
 * to all. Whatever the jobs report or throw ends up there and decides the exit code.
 */
using System.Collections.Concurrent;

namespace Gloomkin.Tools;

/// <summary>Photographs every screen in each orientation and language, and reports texts that do not fit.</summary>
static class Screenshots
{
    public static int Run(string[] args)
    {
        // A folder that looks like an option is a mistyped one, such as --help: refuse it rather than fill it.
        if (args is not [var folder, .. { Length: < 2 } only] || folder.StartsWith('-'))
        {
            Console.Error.WriteLine("Usage: screenshots FOLDER [SHOOT | sheets]");
            return 2;
        }

        // Up to four jobs may add to it at the same moment, which a plain list does not allow.
        var faults = new ConcurrentBag<string>();
        // Shoots are found by reflection and need a constructor without parameters. The optional
        // name matches as a prefix in any case: "loot" picks LootBoxShoot, and three languages
        // then make 6 jobs.
        var jobs =
            from type in typeof(Screenshots).Assembly.GetTypes()
            where type.IsClass && type.IsAssignableTo(typeof(IShoot))
            where only.All(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase))
            from size in new[] { SteppedHost.Landscape, SteppedHost.Portrait }
            from language in Languages()
            select (Shoot: (IShoot)Activator.CreateInstance(type)!, Studio: new Studio(folder, size, language, faults));
        Parallel.ForEach(jobs, new() { MaxDegreeOfParallelism = 4 }, job =>
        {
            // Caught within the job, since an exception that escaped would keep the loop from
            // starting the rest.
            try
            {
                job.Shoot.Run(job.Studio);
            }
            catch (Exception error)
            {
                faults.Add($"{job.Shoot.GetType().Name}, {job.Studio}: {error}");
            }
        });

        if (only is [] or ["sheets"])
            ContactSheets.Write(Path.Combine(folder, "sheets"));

        // Sorted, because the jobs finish in no fixed order.
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        // Counts what lies directly in the folder, so the sheets are left out and pictures from
        // earlier runs are included.
        var pictures = Directory.CreateDirectory(folder).GetFiles("*.png").Length;
        Console.WriteLine($"{pictures} pictures in {folder}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }

    static List<string> Languages()
    {
        using var host = new SteppedHost();
        // The codes are copied into a list before the host is disposed.
        return [.. Locales.Available.Select(locale => locale.Code)];
    }
}
