-- A chest stays after its opening, so that clearing its stage again earns no second one.
CREATE TABLE chests (
  player_id INTEGER NOT NULL REFERENCES players,
  level     INTEGER NOT NULL,
  opened_at INTEGER,
  PRIMARY KEY (player_id, level)
) STRICT, WITHOUT ROWID;
