namespace Gloomkin.Server;

/// <summary>Players' reports about each other, for whoever runs the server: the latest of each pair.</summary>
sealed class ReportTable(Database database, TimeProvider time)
{
    public void Add(Player reporter, Player reported, string reason) => database.Execute($"""
        INSERT OR REPLACE INTO reports (reporter, reported, reason, made)
        VALUES ({reporter.Id}, {reported.Id}, {reason}, {time.Timestamp()})
        """);
}
