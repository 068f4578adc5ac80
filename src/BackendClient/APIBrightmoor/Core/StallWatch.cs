namespace ApiBrightmoor.Core;

/// <summary>Tells, on the game's clock, when nothing of an exchange has moved for the time limit.</summary>
sealed class StallWatch(ExchangeProgress progress, TimeSpan limit)
{
    long moves = progress.Moves;
    double lastMove = Clock.RealTime;

    public bool IsOver
    {
        get
        {
            if (progress.Moves != moves)
                (moves, lastMove) = (progress.Moves, Clock.RealTime);
            return Clock.RealTime - lastMove >= limit.TotalSeconds;
        }
    }

    public string Reason => $"Timed out, nothing moved for {limit.TotalSeconds:0} s";
}
