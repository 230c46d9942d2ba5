namespace Embertrail.Protocol;

/// <summary>The card that shows a product.</summary>
public enum ProductLayoutType
{
    Layout_1 = 0,
    Layout_2 = 1,
    Layout_3 = 2,
    Layout_4 = 3,
    Layout_5 = 4,
}
