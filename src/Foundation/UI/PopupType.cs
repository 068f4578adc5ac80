namespace BM.UI;

/// <summary>How many buttons an alert has.</summary>
public enum PopupType
{
    NO_OPTION,
    SINGLE_OPTION,
    DOBLE_OPTION,
}
