CREATE TABLE history (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  player_id  INTEGER NOT NULL REFERENCES players,
  deed       INTEGER NOT NULL,
  actor_id   INTEGER NOT NULL REFERENCES players,
  post_id    INTEGER NOT NULL, -- 0 for a deed that concerns no post
  created_at INTEGER NOT NULL,
  seen       INTEGER NOT NULL DEFAULT 0,
  UNIQUE (actor_id, player_id, deed, post_id)
) STRICT;

CREATE INDEX history_by_player ON history (player_id);
CREATE INDEX history_unseen ON history (player_id, seen) WHERE seen = 0;
