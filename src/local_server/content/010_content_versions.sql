CREATE TABLE content_versions (
  name    TEXT PRIMARY KEY,
  digest  TEXT NOT NULL,
  version INTEGER NOT NULL
) STRICT;
