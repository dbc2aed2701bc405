-- The stage that a player has started and not finished.
CREATE TABLE plays (
  player_id INTEGER PRIMARY KEY REFERENCES players,
  stage_id  INTEGER NOT NULL
) STRICT;
