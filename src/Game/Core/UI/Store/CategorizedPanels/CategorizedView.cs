using BM.UI;

namespace Gloomkin;

/// <summary>What opens from a category's card, in the colour and under the name of a kind of item.</summary>
public abstract class CategorizedView<T>(View view, Image background, Label title) : UIPanel(view)
    where T : CategorizedView<T>
{
    public static T Instance => Singleton<T>.Instance;

    public virtual void SetColorPanel(string viewName)
    {
        title.Localized = new(LocalizedTables.UI, $"shelf_{viewName}");
        if (Color.TryParse(ViewsColor.ViewColors.GetValueOrDefault(viewName), out var color))
            background.Color = color;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton<T>.Current = (T)this;
    }
}
