-- Null for a plain gift. Otherwise the mail opens as a box: the place in a ranking that earned it, or 0 for the welcome.
ALTER TABLE mail ADD COLUMN box_rank INTEGER;
