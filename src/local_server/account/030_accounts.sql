-- A device without a player has not registered yet, or has lost its player to a transfer.
CREATE TABLE devices (
  id            INTEGER PRIMARY KEY,
  identity_hash BLOB NOT NULL UNIQUE,
  player_id     INTEGER UNIQUE REFERENCES players,
  taken_over    INTEGER NOT NULL DEFAULT 0,
  push_token    TEXT NOT NULL DEFAULT ''
) STRICT;

CREATE TABLE sessions (
  cookie_hash BLOB PRIMARY KEY,
  device_id   INTEGER NOT NULL REFERENCES devices,
  used_at     INTEGER NOT NULL
) STRICT;

CREATE TABLE transfer_codes (
  id            INTEGER PRIMARY KEY,
  player_id     INTEGER NOT NULL UNIQUE REFERENCES players,
  nonce         BLOB NOT NULL,
  password_hash BLOB NOT NULL
) STRICT;

CREATE TABLE wrong_transfer_tries (
  device_id   INTEGER NOT NULL REFERENCES devices,
  transfer_id INTEGER,
  tried_at    INTEGER NOT NULL
) STRICT;
