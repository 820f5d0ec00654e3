-- One row for each ticket. They are thrown away when their raffle is drawn.
CREATE TABLE raffle_tickets (
  id INTEGER PRIMARY KEY,
  raffle INTEGER NOT NULL, -- Raffle.Number
  last_day INTEGER NOT NULL,
  account_id TEXT NOT NULL REFERENCES accounts
) STRICT;

CREATE INDEX raffle_tickets_by_day ON raffle_tickets (last_day, raffle, account_id);

CREATE TABLE box_wins (
  box INTEGER PRIMARY KEY,
  day INTEGER NOT NULL, -- the day that "wins" counts; on any other, the stock is full
  wins INTEGER NOT NULL
) STRICT;

CREATE TABLE attendance (
  account_id TEXT PRIMARY KEY REFERENCES accounts,
  last_gift INTEGER NOT NULL, -- from 1 to 28
  taken_on INTEGER NOT NULL
) STRICT;
