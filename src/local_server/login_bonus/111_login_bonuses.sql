-- The last time that a player had each bonus. Days are the server's own, counted from the year 1.
CREATE TABLE login_bonuses (
  player_id INTEGER NOT NULL REFERENCES players,
  bonus_id  INTEGER NOT NULL,
  day       INTEGER NOT NULL,
  step      INTEGER NOT NULL,
  PRIMARY KEY (player_id, bonus_id)
) STRICT, WITHOUT ROWID;
