namespace Gloomkin.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingListSource
{
    int GetItemCount();

    /// <summary>Fills a cell, which may have shown another entry before.</summary>
    void SetCell(Component cell, int index);
}
