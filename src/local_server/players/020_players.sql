CREATE TABLE players (
  id                   INTEGER PRIMARY KEY,
  code                 TEXT NOT NULL UNIQUE,
  name                 TEXT NOT NULL DEFAULT '',
  comment              TEXT NOT NULL DEFAULT '',
  level                INTEGER NOT NULL DEFAULT 1,
  tutorial_step        INTEGER NOT NULL DEFAULT 0,
  diamonds             INTEGER NOT NULL DEFAULT 0 CHECK (diamonds >= 0),
  life                 INTEGER NOT NULL CHECK (life >= 0),
  life_counted_from    INTEGER,
  unlimited_life_until INTEGER,
  registered_at        INTEGER NOT NULL
) STRICT;

CREATE TABLE support_items (
  player_id INTEGER NOT NULL REFERENCES players,
  item_id   INTEGER NOT NULL,
  num       INTEGER NOT NULL CHECK (num >= 0),
  PRIMARY KEY (player_id, item_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE avatar_items (
  player_id  INTEGER NOT NULL REFERENCES players,
  item_id    INTEGER NOT NULL,
  num        INTEGER NOT NULL CHECK (num >= 0),
  worn       INTEGER NOT NULL DEFAULT 0,
  times_worn INTEGER NOT NULL DEFAULT 0,
  updated_at INTEGER NOT NULL,
  PRIMARY KEY (player_id, item_id)
) STRICT, WITHOUT ROWID;
