namespace Gloomkin.Server;

/// <summary>The database's tables. Its version is the number of steps taken: add a step, never edit one.</summary>
static class Schema
{
    /// <summary>"GLMK", in the file's header.</summary>
    public const long ApplicationId = 0x474C4D4B;

    public static readonly string[] Steps =
    [
        $"""
        PRAGMA application_id = {ApplicationId};

        CREATE TABLE players (
            id           INTEGER PRIMARY KEY AUTOINCREMENT,
            device_hash  BLOB NOT NULL UNIQUE,
            username_key TEXT NOT NULL UNIQUE,
            score        INTEGER NOT NULL,
            books        TEXT NOT NULL
        ) STRICT;
        CREATE INDEX players_by_rank ON players (score DESC, id);

        CREATE TABLE tokens (
            id      INTEGER PRIMARY KEY,
            hash    BLOB NOT NULL UNIQUE,
            player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            expires INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX tokens_by_player ON tokens (player);

        CREATE TABLE replies (
            id     INTEGER PRIMARY KEY,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            key    TEXT NOT NULL,
            body   BLOB NOT NULL,
            UNIQUE (player, key)
        ) STRICT;

        CREATE TABLE gifts (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            recipient INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            sender    INTEGER REFERENCES players ON DELETE SET NULL,
            signature TEXT,
            contents  TEXT NOT NULL
        ) STRICT;
        CREATE INDEX gifts_by_recipient ON gifts (recipient);
        CREATE INDEX gifts_by_sender ON gifts (sender);

        CREATE TABLE reports (
            reporter INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            reported INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            reason   TEXT NOT NULL,
            made     TEXT NOT NULL,
            PRIMARY KEY (reporter, reported)
        ) STRICT;
        CREATE INDEX reports_by_reported ON reports (reported);
        """,
        """
        -- Whose books went into a remembered reply besides its own player's, such as the sender of a gift.
        CREATE TABLE reply_sources (
            reply  INTEGER NOT NULL REFERENCES replies ON DELETE CASCADE,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            PRIMARY KEY (player, reply)
        ) STRICT;
        CREATE INDEX reply_sources_by_reply ON reply_sources (reply);

        -- Another player's reply may name someone who leaves, so it goes with them.
        CREATE TRIGGER replies_leave_with_their_sources BEFORE DELETE ON players
        BEGIN
            DELETE FROM replies WHERE id IN (SELECT reply FROM reply_sources WHERE player = old.id);
        END;
        """,
    ];
}
