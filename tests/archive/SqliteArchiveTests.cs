/*
 * Runs the SQLite archive through ordered operations, a restart, deletion and the recovery from a
 * damaged file. EstablishAsync hands out connections whose operations are queued when called and
 * finish in that order, so a test may await only the one it needs. The restart is made of two
 * isolated runs over one temporary folder.
 */
using Kestrow.Archive;
using Pelmora.Headless;
using SQLite;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;
using CreateTableResult = Kestrow.Archive.CreateTableResult;

namespace Pelmora.Tests.ArchiveTests;

public class SqliteArchiveTests
{
    [Fact]
    public void Operations_run_in_order_and_their_rows_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var host = Start(path);
            var archive = Archives.GetArchive<ISqliteArchive>("log");
            // Operations alternate between two connections to show that the order holds across
            // both. Disposing the archive refuses new connections but lets these two go on.
            var (first, second) = (archive.EstablishAsync(), archive.EstablishAsync());
            archive.Dispose();
            Refuses<ArgumentException>("Archive is Disposed!", () => archive.EstablishAsync());

            var created = first.CreateTableAsync<Row>();
            // The type argument decides the table, so a derived object is stored as a Row without
            // its extra property.
            second.InsertAsync<Row>(new DerivedRow { Id = 1, Name = "derived" });
            first.InsertAllAsync<Row>(new[] { new Row { Id = 2 }, new Row { Id = 3 } });
            // The 51 replacements hit the same key, so only the last, "v50", may remain.
            for (var version = 0; version <= 50; version++)
                first.InsertOrReplaceAsync<Row>(new Row { Id = 2, Name = $"v{version}" });
            second.ExecuteAsync("delete from Row where Id = ?", 3);

            // Only the first operation is awaited. The others must still reach the file before the
            // second run reads it.
            Assert.Equal(CreateTableResult.Created, host.Await(created));
            var probe = Assert.Single(host.Log);
            Assert.Matches(@"Initialize Success, SqliteVersion is 3\.\d+\.\d+, ", probe.Message);
        });

        Isolated.Run(() =>
        {
            using var host = Start(path);
            var database = Archives.GetArchive<ISqliteArchive>("log").EstablishAsync();

            Assert.Equal(CreateTableResult.Migrated, host.Await(database.CreateTableAsync<Row>()));
            var rows = host.Await(database.TableAsync<Row>().ToArrayAsync());
            Assert.Equal(["derived", "v50"], rows.Select(row => row.Name));
            Assert.Equal([2], host.Await(database.QueryScalarsAsync<int>("select Id from Row where Name = ?", "v50")));
            // The alias maps the count to the Id property, so the 2 is the number of rows and not
            // a key.
            Assert.Equal(2, host.Await(database.QueryAsync<Row>("select count(*) as Id from Row")).Single().Id);
            // The row is already stored, so its primary key is a duplicate and the error reaches
            // the caller.
            Assert.Throws<SQLiteException>(() => host.Await(database.InsertAsync<Row>(rows[0])));
            Assert.Equal(2, host.Await(database.DeleteAllAsync<Row>()));

            Archives.DeleteArchive<ISqliteArchive>("log");
            database = Archives.GetArchive<ISqliteArchive>("log").EstablishAsync();
            // Created instead of Migrated shows that the old file was really deleted.
            Assert.Equal(CreateTableResult.Created, host.Await(database.CreateTableAsync<Row>()));
        });
    }

    [Fact]
    public void A_file_of_garbage_is_set_aside_at_the_start_or_when_its_damage_is_reached() => Isolated.Run(() =>
    {
        using var host = Start();
        Plant("SQLite3/log.db", [.. Enumerable.Repeat((byte)7, 5000)]);

        var archive = Archives.GetArchive<ISqliteArchive>("log");
        var database = archive.EstablishAsync();

        Assert.Equal(CreateTableResult.Created, host.Await(database.CreateTableAsync<Row>()));
        Assert.Equal(5000, new FileInfo(archive.FilePath + ".damaged").Length);

        // Overwrites the open database with zeros in place. The share mode is needed because the
        // connection still holds the file.
        using (var file = File.Open(archive.FilePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            file.Write(new byte[file.Length]);

        // The insert succeeds without another CreateTableAsync, so the table has been set up again
        // in the new file.
        Assert.Equal(1, host.Await(database.InsertAsync<Row>(new Row { Id = 1 })));
        // The second damaged file gets a number, which keeps the first from being overwritten.
        Assert.True(File.Exists(archive.FilePath + ".damaged2"));
    });

    private class Row
    {
        [PrimaryKey]
        public int Id { get; set; }

        public string? Name { get; set; }
    }

    private sealed class DerivedRow : Row
    {
        public int Unstored { get; set; }
    }
}
