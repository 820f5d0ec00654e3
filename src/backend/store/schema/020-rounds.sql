CREATE TABLE rounds (
  id INTEGER PRIMARY KEY,
  start_log TEXT NOT NULL UNIQUE, -- tells a repeat of the start log from a new round
  game_code INTEGER NOT NULL,
  master_id TEXT NOT NULL REFERENCES accounts,
  started_at INTEGER NOT NULL,
  state TEXT NOT NULL DEFAULT 'open' CHECK (state IN ('open', 'settled', 'refunded'))
) STRICT;

CREATE INDEX open_rounds ON rounds (started_at) WHERE state = 'open';

CREATE TABLE stakes (
  round_id INTEGER NOT NULL REFERENCES rounds,
  account_id TEXT NOT NULL REFERENCES accounts,
  coins INTEGER NOT NULL,
  PRIMARY KEY (round_id, account_id)
) STRICT;

-- A row for each player of each finished game, staked or not.
CREATE TABLE game_results (
  id INTEGER PRIMARY KEY,
  account_id TEXT NOT NULL REFERENCES accounts,
  game_code INTEGER NOT NULL,
  played_at INTEGER NOT NULL,
  points INTEGER NOT NULL,
  won INTEGER NOT NULL
) STRICT;

CREATE INDEX results_by_account ON game_results (account_id, played_at, points, won);

CREATE VIEW standings AS
SELECT accounts.id AS account_id, club_id, COUNT(game_results.id) AS plays, COALESCE(SUM(won), 0) AS wins,
  COALESCE(SUM(points), 0) AS exp, RANK() OVER (ORDER BY COALESCE(SUM(points), 0) DESC) AS exp_rank
FROM accounts LEFT JOIN game_results ON account_id = accounts.id
GROUP BY accounts.id;
