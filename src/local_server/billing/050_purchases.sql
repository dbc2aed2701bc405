CREATE TABLE purchases (
  order_id    TEXT PRIMARY KEY,
  player_id   INTEGER NOT NULL REFERENCES players,
  product_id  TEXT NOT NULL,
  credited_at INTEGER NOT NULL
) STRICT;
