/*
 * Builds the SQLite database in steps whose order matters, since the later ones alter or read
 * tables that the first one makes. Foreign keys and triggers then do the follow-up work, so the
 * table classes need not. Deleting a player takes their tokens, replies, received gifts and
 * reports along, while a gift they sent stays with its sender set to null. Inserting, rescoring or
 * deleting a player also updates the counts in rank_blocks. SQLite enforces foreign keys per
 * connection, so the cascades depend on that setting, while the triggers do not.
 */
namespace Gloomkin.Server;

/// <summary>The database's tables. Its version is the number of steps taken: add a step, never edit one.</summary>
static class Schema
{
    /// <summary>"GLMK", in the file's header.</summary>
    public const long ApplicationId = 0x474C4D4B;

    /// <summary>
    /// A player with id 5 and score 2 shows how the last step counts. Score + 1 is 3, binary 11,
    /// which gives blocks (-1, 0, 3) and (-1, 1, 1); id 5, binary 101, gives (2, 0, 5) and (2, 2,
    /// 1). The numbers above n are then the sum, over each bit b that is 0 in n, of the block with
    /// prefix (n &gt;&gt; b) | 1. The view reads the players table as it stands, so a player must
    /// leave their blocks before a delete or score change and join them after it, or the wrong
    /// blocks would be counted down.
    /// </summary>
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
        """
        -- The fingerprint of the request that a reply answered, which alone may have it again. A reply kept from
        -- before has none that matches, so a retry of it is refused rather than given another request's answer.
        ALTER TABLE replies ADD COLUMN request BLOB NOT NULL DEFAULT x'';
        """,
        """
        -- Where a player stands is counted from blocks of players rather than row by row, so that it costs the same
        -- however many play. A player is in one block for each bit that is set in a number of theirs: the block of
        -- that bit and of the number shifted right by it. Blocks of score + 1 hold everyone, under the score -1;
        -- blocks of the id hold the players of one score.
        CREATE TABLE bits (bit INTEGER PRIMARY KEY) STRICT;
        INSERT INTO bits
            WITH RECURSIVE up (bit) AS (SELECT 0 UNION ALL SELECT bit + 1 FROM up WHERE bit < 62) SELECT bit FROM up;

        CREATE TABLE rank_blocks (
            score   INTEGER NOT NULL,
            bit     INTEGER NOT NULL,
            prefix  INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (score, bit, prefix)
        ) STRICT, WITHOUT ROWID;

        CREATE VIEW player_blocks (player, score, bit, prefix) AS
            SELECT id, -1, bit, (score + 1) >> bit FROM players, bits WHERE ((score + 1) >> bit) & 1
            UNION ALL
            SELECT id, score, bit, id >> bit FROM players, bits WHERE (id >> bit) & 1;

        INSERT INTO rank_blocks SELECT score, bit, prefix, count(*) FROM player_blocks GROUP BY score, bit, prefix;

        -- Deleting from the view takes a player out of their blocks, and a block that is left empty goes.
        CREATE TRIGGER blocks_lose_a_player INSTEAD OF DELETE ON player_blocks
        BEGIN
            UPDATE rank_blocks SET players = players - 1
                WHERE (score, bit, prefix) = (old.score, old.bit, old.prefix);
            DELETE FROM rank_blocks WHERE (score, bit, prefix) = (old.score, old.bit, old.prefix) AND players = 0;
        END;

        CREATE TRIGGER players_join_their_blocks AFTER INSERT ON players
        BEGIN
            INSERT INTO rank_blocks SELECT score, bit, prefix, 1 FROM player_blocks WHERE player = new.id
                ON CONFLICT DO UPDATE SET players = players + 1;
        END;

        CREATE TRIGGER players_leave_their_blocks BEFORE DELETE ON players
        BEGIN
            DELETE FROM player_blocks WHERE player = old.id;
        END;

        CREATE TRIGGER scores_leave_their_blocks BEFORE UPDATE OF score ON players WHEN old.score <> new.score
        BEGIN
            DELETE FROM player_blocks WHERE player = old.id;
        END;

        CREATE TRIGGER scores_join_their_blocks AFTER UPDATE OF score ON players WHEN old.score <> new.score
        BEGIN
            INSERT INTO rank_blocks SELECT score, bit, prefix, 1 FROM player_blocks WHERE player = new.id
                ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        """,
    ];
}
