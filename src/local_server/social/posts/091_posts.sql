-- An index ends in the row's id, so each of these also gives its rows in the order of time.
CREATE TABLE posts (
  id           INTEGER PRIMARY KEY AUTOINCREMENT,
  author_id    INTEGER NOT NULL REFERENCES players,
  parent_id    INTEGER REFERENCES posts,
  spread_of    INTEGER REFERENCES posts,
  text         TEXT NOT NULL,
  outfit       TEXT,
  picture      TEXT,
  created_at   INTEGER NOT NULL,
  deleted      INTEGER NOT NULL DEFAULT 0,
  reply_count  INTEGER NOT NULL DEFAULT 0,
  like_count   INTEGER NOT NULL DEFAULT 0,
  spread_count INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE INDEX posts_by_author ON posts (author_id, deleted);
CREATE INDEX posts_by_parent ON posts (parent_id, deleted) WHERE parent_id IS NOT NULL;
CREATE UNIQUE INDEX posts_by_spread ON posts (spread_of, author_id) WHERE spread_of IS NOT NULL;

CREATE TABLE likes (
  id        INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  post_id   INTEGER NOT NULL REFERENCES posts,
  UNIQUE (post_id, player_id)
) STRICT;

CREATE INDEX likes_by_player ON likes (player_id);

CREATE TABLE post_reports (
  post_id     INTEGER NOT NULL REFERENCES posts,
  reporter_id INTEGER NOT NULL REFERENCES players,
  reason      TEXT NOT NULL,
  created_at  INTEGER NOT NULL,
  PRIMARY KEY (post_id, reporter_id)
) STRICT, WITHOUT ROWID;

-- The counts are kept with the post, so that a popular one costs no more to show than any other.
CREATE TRIGGER count_post AFTER INSERT ON posts BEGIN
  UPDATE posts SET reply_count = reply_count + 1 WHERE id = new.parent_id;
  UPDATE posts SET spread_count = spread_count + 1 WHERE id = new.spread_of;
END;

CREATE TRIGGER uncount_reply AFTER UPDATE OF deleted ON posts WHEN new.deleted AND NOT old.deleted BEGIN
  UPDATE posts SET reply_count = reply_count - 1 WHERE id = old.parent_id;
END;

CREATE TRIGGER uncount_spread AFTER DELETE ON posts BEGIN
  UPDATE posts SET spread_count = spread_count - 1 WHERE id = old.spread_of;
END;

CREATE TRIGGER count_like AFTER INSERT ON likes BEGIN
  UPDATE posts SET like_count = like_count + 1 WHERE id = new.post_id;
END;

CREATE TRIGGER uncount_like AFTER DELETE ON likes BEGIN
  UPDATE posts SET like_count = like_count - 1 WHERE id = old.post_id;
END;
