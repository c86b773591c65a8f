namespace SnakeIsle.Scores;

/// <summary>
/// The board's steps on Redis, each one script that Redis runs alone, so that any number of servers can share a board
/// and two of them racing on one player give the answer that one would.
/// </summary>
/// <remarks>
/// A player's record is "score completed arrival banned name", the name last so that it may hold spaces. The ranking
/// is a sorted set of the players who are not banned, scored by their negated score, so that the best comes first;
/// Redis orders the members of one score byte by byte, and a member begins with its arrival in twelve hex digits, so
/// of two equal scores the one reached first ranks higher, exactly, without squeezing the arrival into the score.
/// </remarks>
internal static class RedisScripts
{
    private const string Record = """
        local function parse(record)
          local score, completed, arrival, banned, name = string.match(record, '^(%d+) (%d+) (%d+) ([01]) (.*)$')
          return tonumber(score), tonumber(completed), tonumber(arrival), banned, name
        end
        local function record(score, completed, arrival, banned, name)
          return string.format('%d %d %d %s %s', score, completed, arrival, banned, name)
        end
        local function member(arrival, number)
          return string.format('%012x', arrival) .. number
        end

        """ + "\n";

    /// <summary>KEYS devices, players; ARGV device. The player's number and record, or nil.</summary>
    public const string Find = """
        local number = redis.call('HGET', KEYS[1], ARGV[1])
        if not number then return false end
        return {number, redis.call('HGET', KEYS[2], number)}
        """;

    /// <summary>KEYS devices, players, ranking, numbers, arrivals; ARGV device, score, completed, name.</summary>
    public const string Create = Record + """
        local number = redis.call('HGET', KEYS[1], ARGV[1])
        if number then return {number, redis.call('HGET', KEYS[2], number)} end
        number = string.format('%d', redis.call('INCR', KEYS[4]))
        local arrival = redis.call('INCR', KEYS[5])
        local score = tonumber(ARGV[2])
        local kept = record(score, tonumber(ARGV[3]), arrival, '0', ARGV[4])
        redis.call('HSET', KEYS[1], ARGV[1], number)
        redis.call('HSET', KEYS[2], number, kept)
        redis.call('ZADD', KEYS[3], -score, member(arrival, number))
        return {number, kept}
        """;

    /// <summary>
    /// KEYS devices, players, ranking, arrivals; ARGV device, score, completed, new name or "", best (1 or 0), the
    /// length of a page, its own line. Kind, total and rank, then a number and a record for each line; nil if the
    /// player is unknown or banned. The page is chosen as <see cref="ScorePage.Choose"/> chooses it, with the kinds'
    /// values of <see cref="PageKind"/>.
    /// </summary>
    public const string Sync = Record + """
        local number = redis.call('HGET', KEYS[1], ARGV[1])
        if not number then return false end
        local score, completed, arrival, banned, name = parse(redis.call('HGET', KEYS[2], number))
        if banned ~= '0' then return false end
        local reached, done, renamed = tonumber(ARGV[2]), tonumber(ARGV[3]), ARGV[4]
        local changed = false
        if reached > score then
          redis.call('ZREM', KEYS[3], member(arrival, number))
          score, arrival = reached, redis.call('INCR', KEYS[4])
          redis.call('ZADD', KEYS[3], -score, member(arrival, number))
          changed = true
        end
        if done > completed then completed, changed = done, true end
        if renamed ~= '' and renamed ~= name then name, changed = renamed, true end
        if changed then redis.call('HSET', KEYS[2], number, record(score, completed, arrival, banned, name)) end

        local rank = redis.call('ZRANK', KEYS[3], member(arrival, number)) + 1
        local total = redis.call('ZCARD', KEYS[3])
        local length, own = tonumber(ARGV[6]), tonumber(ARGV[7])
        local kind, first
        if ARGV[5] == '1' or rank <= length then kind, first = 1, 1
        elseif rank + length - own >= total then kind, first = 2, total - length + 1
        else kind, first = 3, rank - own + 1 end

        local page = {kind, total, rank}
        for _, line in ipairs(redis.call('ZRANGE', KEYS[3], first - 1, first + length - 2)) do
          local other = string.sub(line, 13)
          page[#page + 1] = other
          page[#page + 1] = redis.call('HGET', KEYS[2], other)
        end
        return page
        """;

    /// <summary>KEYS players, ranking; ARGV number, banned (1 or 0). 1 if there is such a player, else 0.</summary>
    public const string SetBanned = Record + """
        local kept = redis.call('HGET', KEYS[1], ARGV[1])
        if not kept then return 0 end
        local score, completed, arrival, _, name = parse(kept)
        redis.call('HSET', KEYS[1], ARGV[1], record(score, completed, arrival, ARGV[2], name))
        if ARGV[2] == '1' then
          redis.call('ZREM', KEYS[2], member(arrival, ARGV[1]))
        else
          redis.call('ZADD', KEYS[2], -score, member(arrival, ARGV[1]))
        end
        return 1
        """;

    /// <summary>KEYS numbers, arrivals; ARGV the highest of each that a copied board holds. Raises the counters to them.</summary>
    public const string RaiseCounters = """
        for index = 1, 2 do
          if tonumber(redis.call('GET', KEYS[index]) or '0') < tonumber(ARGV[index]) then
            redis.call('SET', KEYS[index], ARGV[index])
          end
        end
        return 1
        """;
}
