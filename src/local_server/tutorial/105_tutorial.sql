-- The steps whose reward a player has had. A restart reports steps again, so the player's step cannot tell.
CREATE TABLE tutorial_rewards (
  player_id INTEGER NOT NULL REFERENCES players (id),
  step      INTEGER NOT NULL,
  PRIMARY KEY (player_id, step)
) STRICT;
