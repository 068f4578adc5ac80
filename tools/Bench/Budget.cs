namespace Gloomkin.Tools;

/// <summary>The verdict on one measured figure.</summary>
static class Budget
{
    /// <summary>Prints the figure beside its budget, and answers whether it keeps to it.</summary>
    public static bool Report(string label, double figure, double budget, string unit)
    {
        Console.WriteLine($"{label}: {figure:0.##}{unit} (budget {budget}){(figure <= budget ? "" : ", MISSED")}");
        return figure <= budget;
    }
}
