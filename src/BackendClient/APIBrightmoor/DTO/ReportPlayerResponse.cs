namespace ApiBrightmoor.DTO;

/// <summary>The receipt for a report.</summary>
public sealed class ReportPlayerResponse
{
    public string message;
}
