CREATE TABLE daily_uses (
  account_id TEXT NOT NULL REFERENCES accounts,
  what TEXT NOT NULL,
  day INTEGER NOT NULL, -- the day that "uses" counts; on any other, nothing has been used
  uses INTEGER NOT NULL,
  PRIMARY KEY (account_id, what)
) STRICT;

CREATE TABLE declined_adverts (
  account_id TEXT NOT NULL REFERENCES accounts,
  advert_type INTEGER NOT NULL,
  PRIMARY KEY (account_id, advert_type)
) STRICT;

CREATE TABLE unlocks (
  account_id TEXT NOT NULL REFERENCES accounts,
  game_code INTEGER NOT NULL,
  adverts_missing INTEGER NOT NULL,
  ends_at INTEGER NOT NULL,
  PRIMARY KEY (account_id, game_code)
) STRICT;

CREATE TABLE mail (
  id INTEGER PRIMARY KEY,
  account_id TEXT NOT NULL REFERENCES accounts,
  topic TEXT NOT NULL, -- what it is about; the words are chosen when it is listed
  coins INTEGER NOT NULL,
  diamonds INTEGER NOT NULL,
  keys INTEGER NOT NULL,
  sent_at INTEGER NOT NULL,
  expires_at INTEGER NOT NULL,
  read_at INTEGER
) STRICT;

CREATE INDEX mail_by_account ON mail (account_id);
