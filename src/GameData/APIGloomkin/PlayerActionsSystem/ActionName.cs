/*
 * Maps constants to the server's action strings, and the two can differ: SUS_CATCH_SUCCESS is
 * "capture_suspect" and CHANGE_SCENARIO is "change_scenery", so go by the values when matching.
 */
namespace Gloomkin;

/// <summary>What the server calls each kind of action.</summary>
public static class ActionName
{
    public const string USE_ITEM = "use_item";
    public const string RELEASE_SUSPECT = "release_suspect";
    public const string SUS_CATCH_SUCCESS = "capture_suspect";
    public const string SUS_CATCH_FAIL = "capture_suspect_fail";
    public const string ASK_QUESTION = "ask_question";
    public const string CHANGE_SCENARIO = "change_scenery";
    public const string CHANGE_CHARACTER = "change_character";
    public const string RECOVER_SUSPECT = "recover_suspect";
}
