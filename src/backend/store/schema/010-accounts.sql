CREATE TABLE clubs (
  id INTEGER PRIMARY KEY,
  name TEXT NOT NULL UNIQUE COLLATE NOCASE,
  owner_id TEXT NOT NULL REFERENCES accounts DEFERRABLE INITIALLY DEFERRED
) STRICT;

CREATE TABLE accounts (
  id TEXT PRIMARY KEY,
  secret_hash TEXT NOT NULL,
  sign_hash TEXT NOT NULL,
  nickname TEXT NOT NULL UNIQUE COLLATE NOCASE,
  email TEXT NOT NULL,
  created_at INTEGER NOT NULL,
  club_id INTEGER NOT NULL REFERENCES clubs,
  -- Only the ledger changes these three.
  coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
  diamonds INTEGER NOT NULL DEFAULT 0 CHECK (diamonds >= 0),
  keys INTEGER NOT NULL DEFAULT 0 CHECK (keys >= 0),
  avatar INTEGER NOT NULL DEFAULT 0,
  flag INTEGER NOT NULL DEFAULT 100, -- 100 is "none"
  flag_changes INTEGER NOT NULL DEFAULT 0,
  ring_item INTEGER NOT NULL DEFAULT 0,
  nickboard_item INTEGER NOT NULL DEFAULT 0,
  free_renames INTEGER NOT NULL DEFAULT 1,
  free_club_renames INTEGER NOT NULL DEFAULT 1,
  weekly_top_tens INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE ledger (
  id INTEGER PRIMARY KEY,
  account_id TEXT NOT NULL REFERENCES accounts,
  booked_at INTEGER NOT NULL,
  reason TEXT NOT NULL,
  coins INTEGER NOT NULL,
  diamonds INTEGER NOT NULL,
  keys INTEGER NOT NULL
) STRICT;

CREATE TABLE items (
  account_id TEXT NOT NULL REFERENCES accounts,
  item_id INTEGER NOT NULL,
  count INTEGER NOT NULL CHECK (count >= 0),
  PRIMARY KEY (account_id, item_id)
) STRICT;

CREATE TABLE done_once (
  what TEXT PRIMARY KEY,
  done_at INTEGER NOT NULL
) STRICT;
