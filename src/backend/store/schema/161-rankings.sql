CREATE INDEX results_by_time ON game_results (played_at);

-- How far the rewards of the weekly (1), the monthly (2) and the club ranking (3) have been sent.
CREATE TABLE ranking_rewards (
  ranking INTEGER PRIMARY KEY,
  sent_until INTEGER NOT NULL DEFAULT 0,
  due_at INTEGER NOT NULL DEFAULT 0
) STRICT;

INSERT INTO ranking_rewards (ranking) VALUES (1), (2), (3);

CREATE INDEX accounts_by_club ON accounts (club_id);
