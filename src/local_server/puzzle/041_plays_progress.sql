-- A player's latest play now stays after its result, so that a repeat of that result can be told from a forged one.
ALTER TABLE plays ADD COLUMN is_open    INTEGER NOT NULL DEFAULT 1;
ALTER TABLE plays ADD COLUMN token_hash BLOB    NOT NULL DEFAULT x'';
ALTER TABLE plays ADD COLUMN cost_life  INTEGER NOT NULL DEFAULT 0;
ALTER TABLE plays ADD COLUMN continues  INTEGER NOT NULL DEFAULT 0;
