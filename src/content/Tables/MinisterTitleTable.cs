/*
 * Lists the noble titles in rising order, the salary of each being equal to its id, from 0 to 9.
 */
namespace Vermilion.Content;

static class MinisterTitleTable
{
    public static RawMinisterTitle[] Rows() =>
    [
        // id, title, salary
        new(0, "無", 0),
        new(1, "縣男", 1),
        new(2, "縣子", 2),
        new(3, "縣伯", 3),
        new(4, "縣侯", 4),
        new(5, "縣公", 5),
        new(6, "郡公", 6),
        new(7, "國公", 7),
        new(8, "群王", 8),
        new(9, "王", 9),
    ];
}
