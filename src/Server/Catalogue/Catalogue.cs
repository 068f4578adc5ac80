/*
 * Loads the catalogue's files into typed records and indexes them, so that lookups by name or id
 * need no disk. The constructor reads through CatalogueFolder, and whatever can be owned also
 * passes through Declare, which keeps the names of all kinds in one table. Load is the way in: it
 * builds the catalogue and has CatalogueCheck test it before any caller receives it.
 */
namespace Gloomkin.Server;

/// <summary>The designers' records, as the files of content/catalogue hold them. Never changed once read.</summary>
sealed class Catalogue
{
    /// <summary>
    /// One table for all kinds, so a name belongs to a single kind: a box cannot be called "dollar"
    /// when a currency is.
    /// </summary>
    readonly Dictionary<string, Kind> kinds = [];
    /// <summary>
    /// Filled by ReadOwnables alone, so currencies and diaries never count as unique.
    /// </summary>
    readonly HashSet<string> uniqueNames = [];
    /// <summary>
    /// Spans all sceneries, so an id may not recur even in another scenery's file.
    /// </summary>
    readonly Dictionary<string, (Suspect, Scenery)> suspectsById = [];

    Catalogue(CatalogueFolder folder)
    {
        Currencies = Declare(Kind.Currency, folder.Read<string[]>(Kind.Currency.File), name => name);
        Diaries = Declare(Kind.Diary, folder.Read<string[]>(Kind.Diary.File), name => name);
        Sceneries = ReadOwnables<Scenery>(Kind.Scenery);
        Characters = ReadOwnables<Character>(Kind.Character);
        InvestigationItems = ReadOwnables<InvestigationItem>(Kind.InvestigationItem);
        AttackItems = ReadOwnables<AttackItem>(Kind.AttackItem);
        DefenseItems = ReadOwnables<DefenseItem>(Kind.DefenseItem);
        Boxes = ReadOwnables<Box>(Kind.Box);
        // Has to follow Sceneries, whose records say which files to read. Declare has already
        // refused repeated scenery names, so ToDictionary meets no key twice.
        Suspects = Sceneries.ToDictionary(scenery => scenery.Name, ReadSuspects);
        Stores = folder.Read<OrderedDictionary<string, Offer[]>>("stores.json");
        Achievements = folder.Read<OrderedDictionary<string, Achievement[]>>("achievements.json");
        Levels = folder.Read<Level[]>("levels.json");
        NewPlayer = folder.Read<NewPlayer>("new_player.json");
        WelcomeGift = folder.Read<WelcomeGift>("welcome_gift.json");
        Codes = folder.Read<PromoCode[]>("codes.json");
        Leaderboard = folder.Read<Leaderboard>("leaderboard.json");
        Escapes = folder.Read<Escape[]>("config/escapes.json");
        Usernames = folder.Read<UsernamePolicy>("config/usernames.json");
        Ads = folder.Read<AdsConfig>("config/ads.json");
        Notifications = folder.Read<NotificationsConfig>("config/notifications.json");

        T[] ReadOwnables<T>(Kind kind) where T : IOwnable
        {
            var records = Declare(kind, folder.Read<T[]>(kind.File), record => record.Name);
            uniqueNames.UnionWith(records.Where(record => record.IsUnique).Select(record => record.Name));
            return records;
        }

        Suspect[] ReadSuspects(Scenery scenery)
        {
            var suspects = folder.Read<Suspect[]>(scenery.SuspectsFile);
            foreach (var suspect in suspects)
            {
                // The scenery is stored with the suspect, so that FindSuspect can give its home
                // from the id alone.
                if (!suspectsById.TryAdd(suspect.Id, (suspect, scenery)))
                    throw CatalogueFolder.Fault(scenery.SuspectsFile, $"{suspect.Id}: the id is used twice");
            }

            return suspects;
        }
    }

    public string[] Currencies { get; }
    public string[] Diaries { get; }
    public Scenery[] Sceneries { get; }
    public Character[] Characters { get; }
    public InvestigationItem[] InvestigationItems { get; }
    public AttackItem[] AttackItems { get; }
    public DefenseItem[] DefenseItems { get; }
    public Box[] Boxes { get; }

    /// <summary>By the name of their scenery.</summary>
    public Dictionary<string, Suspect[]> Suspects { get; }

    /// <summary>The offers, by the name of their store.</summary>
    public OrderedDictionary<string, Offer[]> Stores { get; }

    /// <summary>By their kind.</summary>
    public OrderedDictionary<string, Achievement[]> Achievements { get; }

    /// <summary>
    /// Index 0 is the step from level 1 to level 2. With three entries, StepFrom(2) reads index 1,
    /// while StepFrom(3) and StepFrom(9) both read index 2. Level 0 would give index -1 and throw,
    /// so callers must count from 1.
    /// </summary>
    public Level[] Levels { get; }
    public NewPlayer NewPlayer { get; }
    public WelcomeGift WelcomeGift { get; }
    public PromoCode[] Codes { get; }
    public Leaderboard Leaderboard { get; }
    public Escape[] Escapes { get; }
    public UsernamePolicy Usernames { get; }
    public AdsConfig Ads { get; }
    public NotificationsConfig Notifications { get; }

    /// <exception cref="BackendStartException">Names the file, and where it can the record, at fault.</exception>
    public static Catalogue Load(string folder)
    {
        var catalogue = new Catalogue(new CatalogueFolder(folder));
        // Runs once everything is read, because references cross files: an offer in stores.json
        // may name a box from boxes.json.
        new CatalogueCheck(catalogue).Run();
        return catalogue;
    }

    /// <summary>Null when nothing that can be owned has that name.</summary>
    public Kind? KindOf(string name) => kinds.GetValueOrDefault(name);

    /// <summary>A player owns at most one of what is unique, and never uses it up.</summary>
    public bool IsUnique(string name) => uniqueNames.Contains(name);

    /// <summary>
    /// GetValueOrDefault would not do here, as it gives a tuple of two nulls for an unknown id
    /// instead of null.
    /// </summary>
    public (Suspect Suspect, Scenery Home)? FindSuspect(string id) =>
        suspectsById.TryGetValue(id, out var found) ? found : null;

    /// <summary>The step from <paramref name="level"/> to the next. The last one listed repeats for ever.</summary>
    public Level StepFrom(uint level) => Levels[Math.Min(level, Levels.Length) - 1];

    /// <summary>
    /// Claims every record's name for the kind, then returns the same array so that the constructor
    /// can read, declare and assign in one expression. A clash may be with the same file or one
    /// declared earlier, and the fault names the file being declared.
    /// </summary>
    T[] Declare<T>(Kind kind, T[] records, Func<T, string> nameOf)
    {
        foreach (var name in records.Select(nameOf))
        {
            if (!kinds.TryAdd(name, kind))
                throw CatalogueFolder.Fault(kind.File, $"{name}: the name is used twice");
        }

        return records;
    }
}
