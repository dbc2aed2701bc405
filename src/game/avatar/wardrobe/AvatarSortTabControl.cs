namespace Ribbonfall.Game;

/// <summary>A choice of the sort menu. Its id is an <see cref="AvatarItemList.SORT_TYPE"/>.</summary>
public sealed class AvatarSortTabControl : ToggleTabControl;
