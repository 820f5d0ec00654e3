-- The relay's room that a round is played in: once its master has left that room, a player still there may end it.
-- Rounds from before this step have none, and only their masters may end them.
ALTER TABLE rounds ADD COLUMN room_id TEXT NOT NULL DEFAULT '';
