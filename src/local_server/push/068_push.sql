CREATE TABLE push_categories_off (
  player_id INTEGER NOT NULL REFERENCES players,
  category  INTEGER NOT NULL,
  PRIMARY KEY (player_id, category)
) STRICT, WITHOUT ROWID;

CREATE TABLE push_messages (
  id        INTEGER PRIMARY KEY,
  token     TEXT NOT NULL,
  body      TEXT NOT NULL,
  raised_at INTEGER NOT NULL
) STRICT;
