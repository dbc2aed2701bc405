/*
 * Editing commands that the input queue hands to the focused field.
 */
namespace Ribbonfall.Platform;

public enum EditKey { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }
