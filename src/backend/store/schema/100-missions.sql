CREATE TABLE mission_claims (
  account_id TEXT NOT NULL REFERENCES accounts,
  day INTEGER NOT NULL,
  mission INTEGER NOT NULL, -- from 1
  PRIMARY KEY (account_id, day, mission)
) STRICT;
