namespace Gloomkin.Engine;

/// <summary>The rasters in use and those used lately, within a fixed amount of memory.</summary>
sealed class RasterCache : IDisposable
{
    const long MaxBytes = 40 << 20;
    const int MaxCount = 1500;

    readonly IPaintingPace pace = Runtime.Current.Options.PaintingPace;
    readonly Dictionary<RasterKey, Raster> rasters = [];
    readonly List<Pending> pending = [];
    long bytes, frame;

    public long Frame => frame;

    /// <summary>None while a slow drawing is painted in the background, or when the frame has no time left.</summary>
    public Raster? Get(RasterKey key, bool wait)
    {
        if (rasters.TryGetValue(key, out var raster))
            return raster;

        if (wait || !key.Drawing.IsSlow(key.Pixels))
            return wait || pace.MayPaint ? pace.Paint(() => Keep(key, Raster.Of)) : null;

        foreach (var other in pending)
        {
            if (other.Key == key)
            {
                Volatile.Write(ref other.LastWanted, Frame);
                return null;
            }
        }

        Begin(key);
        return null;
    }

    public bool Has(RasterKey key) => rasters.ContainsKey(key);

    public void BeginFrame(TimeSpan lastDrawing)
    {
        Interlocked.Increment(ref frame);
        pace.BeginFrame(lastDrawing);
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Work.IsCompleted)
                Collect(i);
        }

        MakeRoom(0);
    }

    /// <summary>Lets go of every picture that the last frame did not show.</summary>
    public void DropUnused()
    {
        foreach (var raster in rasters.Values.Where(raster => raster.LastUsed < Frame - 1).ToList())
            Drop(raster);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
    }

    void Begin(RasterKey key)
    {
        MakeRoom(Raster.BytesToPaint(key));
        var wanted = new Pending(key, Frame);
        wanted.Work = pace.PaintAside(() => IsStillWanted(wanted) ? Raster.Of(key) : null);
        pending.Add(wanted);
    }

    /// <summary>
    /// Whether a frame has asked for it lately. A picture that has left the screen while it waited, such as one of the
    /// sizes that a zoom went through, is not painted, or what the next screen asks for would wait behind it.
    /// </summary>
    bool IsStillWanted(Pending wanted) => Volatile.Read(ref wanted.LastWanted) >= Volatile.Read(ref frame) - 1;

    void Collect(int index)
    {
        var (key, work) = (pending[index].Key, pending[index].Work);
        pending.RemoveAt(index);
        // One that was passed over is painted when it is next asked for.
        if (!rasters.ContainsKey(key) && !(work.IsCompletedSuccessfully && work.GetAwaiter().GetResult() is null))
            Keep(key, _ => work.GetAwaiter().GetResult()!);
    }

    Raster Keep(RasterKey key, Func<RasterKey, Raster> paint)
    {
        Raster raster;
        try
        {
            raster = paint(key);
        }
        catch (Exception error)
        {
            // Kept as a blank, so that a broken picture is reported once and not on every frame.
            Log.Error(error);
            raster = new Raster(key, null, default);
        }

        raster.LastUsed = Frame;
        bytes += raster.Bytes;
        return rasters[key] = raster;
    }

    /// <summary>Drops the least recently used, but never what the last frame showed.</summary>
    void MakeRoom(long wanted)
    {
        while (bytes + wanted > MaxBytes || rasters.Count > MaxCount)
        {
            Raster? oldest = null;
            foreach (var raster in rasters.Values)
            {
                if (raster.LastUsed < (oldest?.LastUsed ?? Frame - 1))
                    oldest = raster;
            }

            if (oldest is null)
                return;

            Drop(oldest);
        }
    }

    void Drop(Raster raster)
    {
        rasters.Remove(raster.Key);
        bytes -= raster.Bytes;
        raster.Dispose();
    }

    /// <summary>A picture being painted away from the frame, and the last frame that asked for it.</summary>
    sealed class Pending(RasterKey key, long frame)
    {
        public long LastWanted = frame;

        public RasterKey Key { get; } = key;

        public Task<Raster?> Work { get; set; } = Task.FromResult<Raster?>(null);
    }
}
