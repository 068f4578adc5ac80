namespace ApiGloomkin.DTO;

/// <summary>The catalogue and the configuration. The game uses the first entry of each configuration list.</summary>
public sealed class GetGloomkinDataResponse
{
    public List<Currency> currency;
    public List<Diary> diary;
    public List<Scenery> scenery;
    public List<Character> character;
    public List<AttackItem> attack_item;
    public List<DefenseItem> defense_item;
    public List<InvestigationItem> investigation_item;
    public List<SuspectScapeConfig> suspect_scape_config;
    public List<AdsConfig> ads_config;
    public List<NotificationsConfig> notifications_config;
    public List<PlayerLevelUpConfig> player_level_up_config;
    public List<PlayerUsernameConfig> player_username_config;
}
