namespace EightSeats.Core;

public enum ENUM_USER_GENDER { UNKNOWN, FEMALE, MALE }

/// <summary>The state of a round. SPINNING is the play itself.</summary>
public enum ENUM_RACE_MODE { UNKNOWN, START, COUNTDOWN, SPINNING, OVER, RESULT }

/// <summary>UNKNOWN is no room at all, MEETING a private room, FAST_GAME a quick match.</summary>
public enum ENUM_ROOM_TYPE { UNKNOWN, MEETING, FAST_GAME }

public enum ENUM_CATETORY_TYPE { UNKNOWN, BOOZE, BRAIN, ACTION, SPORTS, MENTAL }

/// <summary>The skill items that a player can own, buy and use.</summary>
public enum ITEM_KIND { SCORE, GOLD_BALL }

/// <summary>The slots of <see cref="GameManager.m_MaxCount"/> and <see cref="GameManager.m_ViewCount"/>.</summary>
public enum REWARD_TYPE { FREE_GOLD_ADMOB, FREE_GOLD_FACEBOOK, BETTING_REWARD, LOSS_REWARD_20, LOSS_REWARD_30, LOSS_REWARD_50 }
