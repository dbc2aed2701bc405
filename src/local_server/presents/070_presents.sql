CREATE TABLE presents (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  player_id   INTEGER NOT NULL REFERENCES players,
  sender_id   INTEGER REFERENCES players,
  item_kind   INTEGER NOT NULL,
  item_id     INTEGER NOT NULL,
  item_num    INTEGER NOT NULL CHECK (item_num > 0),
  text        TEXT NOT NULL,
  created_at  INTEGER NOT NULL,
  received_at INTEGER
) STRICT;

CREATE INDEX presents_by_player ON presents (player_id, received_at);
