namespace Ribbonfall.Game;

/// <summary>The values of <see cref="PieceData.bombID"/>. The rainbow shares its value with what is not special.</summary>
public enum SpecialKind { Rainbow, BigBomb, SmallBomb, RowScissors, ColumnScissors, Aim, None = Rainbow }
