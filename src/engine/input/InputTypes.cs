namespace EightSeats.Engine;

/// <summary>The keys that the game tells apart. The last four are the platform's editing shortcuts.</summary>
public enum Key { Escape, Enter, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab, SelectAll, Copy, Cut, Paste }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, or the mouse while its button is down. Positions are design pixels from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>
/// What a widget hears from the pointer. Down, Drag and Up go to the widget that was pressed, wherever the pointer is by
/// then; Click follows Up if it is still over it; Cancel takes the place of both when a list takes the drag over.
/// </summary>
public enum PointerEvent { Enter, Exit, Down, Drag, Up, Click, Cancel }

public enum Cursor { Arrow, Hand, Text }
