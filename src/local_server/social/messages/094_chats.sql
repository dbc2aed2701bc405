CREATE TABLE chats (id INTEGER PRIMARY KEY) STRICT;

-- Two rows for each chat: one as either of its people sees it.
CREATE TABLE chat_sides (
  player_id       INTEGER NOT NULL REFERENCES players,
  other_id        INTEGER NOT NULL REFERENCES players,
  chat_id         INTEGER NOT NULL REFERENCES chats,
  last_message_id INTEGER NOT NULL REFERENCES chat_messages,
  unread          INTEGER NOT NULL,
  PRIMARY KEY (player_id, other_id),
  UNIQUE (chat_id, player_id)
) STRICT, WITHOUT ROWID;

CREATE INDEX chat_sides_by_time ON chat_sides (player_id, last_message_id);

CREATE TABLE chat_messages (
  id         INTEGER PRIMARY KEY,
  chat_id    INTEGER NOT NULL REFERENCES chats,
  sender_id  INTEGER NOT NULL REFERENCES players,
  text       TEXT NOT NULL,
  created_at INTEGER NOT NULL
) STRICT;

CREATE INDEX chat_messages_by_chat ON chat_messages (chat_id);
