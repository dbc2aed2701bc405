-- A day is its number in the server's calendar, counted from 1 January of the year 1.
CREATE TABLE feats (
  player_id INTEGER NOT NULL REFERENCES players,
  feat      INTEGER NOT NULL,
  day       INTEGER NOT NULL,
  amount    INTEGER NOT NULL,
  PRIMARY KEY (player_id, feat, day)
) STRICT, WITHOUT ROWID;

CREATE INDEX feats_by_day ON feats (feat, day);

-- The furthest status of a quest that the player has seen, or brought about by receiving it.
CREATE TABLE quest_marks (
  player_id INTEGER NOT NULL REFERENCES players,
  day       INTEGER NOT NULL, -- 0 for an event quest
  quest_id  INTEGER NOT NULL,
  status    INTEGER NOT NULL,
  PRIMARY KEY (player_id, day, quest_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE orders (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  player_id  INTEGER NOT NULL REFERENCES players,
  day        INTEGER NOT NULL,
  orderer_id INTEGER NOT NULL REFERENCES players,
  stage_id   INTEGER NOT NULL,
  text       TEXT NOT NULL,
  feat       INTEGER NOT NULL,
  goal       INTEGER NOT NULL,
  item_kind  INTEGER NOT NULL,
  item_id    INTEGER NOT NULL,
  item_num   INTEGER NOT NULL,
  progress   INTEGER NOT NULL DEFAULT 0,
  mark       INTEGER NOT NULL DEFAULT 0 -- as the status of quest_marks
) STRICT;

CREATE INDEX orders_by_player ON orders (player_id, day);
