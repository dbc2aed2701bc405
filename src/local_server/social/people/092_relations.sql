CREATE TABLE relations (
  id        INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  kind      INTEGER NOT NULL,
  other_id  INTEGER NOT NULL REFERENCES players,
  UNIQUE (player_id, other_id, kind)
) STRICT;

CREATE INDEX relations_by_player ON relations (player_id, kind);
CREATE INDEX relations_by_other ON relations (other_id, kind);
