namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private const float PartyHeight = 0.4f;

    private static readonly BirthdayGarden Australia = new(
        PieceChance: 0.1f, PieceLimit: 2,
        ["world-aus1", "world-aus2", "world-aus3", "world-aus4", "world-aus5", "world-aus6", "world-aus7", "world-aus8", "world-aus9"]);

    private static readonly BirthdayGarden UnitedKingdom = new(
        PieceChance: 0.05f, PieceLimit: 4,
        ["world-uk1", "world-uk2", "world-uk3", "world-uk4", "world-uk5", "world-uk6", "world-uk7", "world-uk8"]);

    private static readonly BirthdayGarden Korea = new(
        PieceChance: 0.05f, PieceLimit: 4,
        ["world-korea1", "world-korea2", "world-korea3", "world-korea4", "world-korea5", "world-korea6"]);

    private static readonly string[] PartyDecorations = ["Streamer", "Birthday-Baloon", "Party-Popper"];

    // The pieces still to be had in the lane being built; each lane starts from a full list, so no piece shows twice in it.
    private static readonly string[] PiecesLeft = new string[9];

    /// <summary>
    /// A river of slow logs between two party lawns, three rows either way of this one. The lawns keep the bush on the right
    /// and the decorated bush on the left.
    /// </summary>
    private void BuildAustraliaBirthday()
    {
        BeginWater("strip-water", LogLaneHeight);
        var party = new PartyCount(Australia);
        for (var i = 0; i <= 6; i++)
        {
            var row = Z + i - 3;
            if (i is 0 or 6)
            {
                SpawnPartyForests(row, "forest-aus-birthday", "forest-aus");
                FillGarden(row, ref party);
            }
            else
            {
                SpawnPartyLogs(row);
            }
        }
        doSpawnCoin = false;
    }

    /// <summary>Five party lawns, two rows either way of this one, under a cloud that rains on whoever stands in it.</summary>
    private void BuildUnitedKingdomBirthday()
    {
        Category = LaneCategory.Grass;
        SetStripAnimation("strip-grass-1-uk");
        pool.Place("rain-zone", At(0, GrassHeight));
        var party = new PartyCount(UnitedKingdom);
        for (var j = 0; j <= 4; j++)
        {
            var row = Z + j - 2;
            SpawnPartyForests(row, "forest-uk-birthday", "forest-uk-birthday");
            FillGarden(row, ref party);
        }
        doSpawnCoin = false;
    }

    /// <summary>Five party lawns, two rows either way of this one; now and then the left side has its extra trimmings.</summary>
    private void BuildKoreaBirthday()
    {
        Category = LaneCategory.Grass;
        SetStripAnimation("strip-grass-1-korea");
        var party = new PartyCount(Korea);
        for (var j = 0; j <= 4; j++)
        {
            var row = Z + j - 2;
            pool.Take<Forest>("forest", new Vector3(ForestDistance, GrassHeight, row)).Setup("forest-korea-birthday");
            var left = Rng.Value < 0.5f ? "forest-left-extras-korea-birthday" : "forest-korea-birthday";
            pool.Take<Forest>("forest", PartyForestLeft(row)).Setup(left);
            FillGarden(row, ref party);
        }
        doSpawnCoin = false;
    }

    private void SpawnPartyForests(float row, string left, string right)
    {
        pool.Take<Forest>("forest", PartyForestLeft(row)).Setup(left);
        pool.Take<Forest>("forest", new Vector3(ForestDistance, GrassHeight, row)).Setup(right);
    }

    // Odd lanes nudge their left woods, as the ordinary woods do, so that neighbouring canopies never share a face.
    private Vector3 PartyForestLeft(float row) => new(-ForestDistance, GrassHeight, row + Z % 2 * 0.005f);

    private static void SpawnPartyLogs(float row)
    {
        var spawner = pool.GetPooledGameObject("logspawner")!.Require<LogSpawner>();
        var r = Rng.Value;
        spawner.Transform.Position = new Vector3(r > 0.5f ? -EntryDistance : EntryDistance, 0, row);
        spawner.movesRight = r > 0.5f;
        spawner.Setup("poop-slow");
        spawner.canSpawnCrocodileLogs = true;
        pool.Place("waterbox", new Vector3(0, 0, row));
    }

    /// <summary>
    /// Goes along a lawn cell by cell: a party piece, more likely the longer it has been since the last; else now and then a
    /// decoration; else perhaps a coin.
    /// </summary>
    private void FillGarden(float row, ref PartyCount party)
    {
        for (var x = -Edge; x <= Edge; x++)
        {
            var at = new Vector3(x, PartyHeight, row);
            if (x != 0 && party.Placed < party.Garden.PieceLimit && party.Chance > Rng.Value)
            {
                var piece = pool.Place(party.TakePiece(), at);
                worldManager.SetBlockingAtWorldPosition(x, row, piece?.Owner);
                if (piece is not null && row == Z)
                {
                    cells.Set(x, piece);
                }
                party.Chance = party.Garden.PieceChance;
            }
            else if (Rng.Value < 0.2f)
            {
                pool.Place(PartyDecorations[Rng.Range(0, PartyDecorations.Length)], at);
            }
            else
            {
                if (Rng.Value < CoinSpawnChance)
                {
                    SpawnCoin(at);
                }
                party.Chance = MathF.Min(1, party.Chance + party.Garden.PieceChance);
            }
        }
    }

    /// <summary>A party lane's own pieces, its base chance of a piece in a cell, and how many of them one lane may hold.</summary>
    private sealed record BirthdayGarden(float PieceChance, int PieceLimit, string[] Pieces);

    /// <summary>What one party lane has used so far.</summary>
    private struct PartyCount
    {
        public readonly BirthdayGarden Garden;
        public float Chance;
        public int Placed;
        private int left;

        public PartyCount(BirthdayGarden garden)
        {
            Garden = garden;
            Chance = garden.PieceChance;
            left = garden.Pieces.Length;
            garden.Pieces.CopyTo(PiecesLeft, 0);
        }

        /// <summary>Draws one of the pieces still left and strikes it off.</summary>
        public string TakePiece()
        {
            var index = Rng.Range(0, left);
            var piece = PiecesLeft[index];
            Array.Copy(PiecesLeft, index + 1, PiecesLeft, index, left - index - 1);
            left--;
            Placed++;
            return piece;
        }
    }
}
