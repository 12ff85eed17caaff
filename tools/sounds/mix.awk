# Mixes the clip named by -v clip=NAME and prints it in sox's text format.
# Every layer and block is levelled before its gain, so a recipe can be balanced by its numbers alone.

BEGIN { ATTACK = 0.003 * RATE; RELEASE = 0.08 * RATE; PEAK = decibels(-3); LOUD = decibels(-11); FAINT = decibels(-17); SILENT = decibels(-50) }

END {
  # Seeded by name: a clip comes out the same every time, and no two share their noise.
  for (c = 1; c <= length(clip); c++)
    seed = (seed * 131 + index("abcdefghijklmnopqrstuvwxyz0123456789", tolower(substr(clip, c, 1)))) % 2147483646 + 1
  if (!layers["clip " clip]) fail(FILENAME, clip " has no layers")
  master(sound, mix("clip " clip, sound, 0, 1), decibels(-quiet["clip " clip]), decibels(loud["clip " clip]))
}

function decibels(db) { return 10 ^ (db / 20) }
function smaller(a, b) { return a < b ? a : b }

# A block's own length in seconds, which len= stretches.
function span(recipe,    i, id, end, longest) {
  for (i = 1; i <= layers[recipe]; i++) {
    id = layer[recipe, i]
    end = setting(id, "len", is_block(id) ? span("block " name[id]) : 1)
    end += setting(id, "at", 0) + (repeats(id, 1) - 1) * setting(id, "every", 0.2)
    if (end > longest) longest = end
  }
  return longest
}

function is_block(id) { return !(id in notes) && !(name[id] in SOURCE) }

function repeats(id, stretch) {
  if (!((id, "over") in option)) return setting(id, "times", 1)
  return int(option[id, "over"] * stretch / setting(id, "every", 0.2) + 0.999)
}

function mix(recipe, out, semitones, stretch,    i, id, one, n, end) {
  for (i = 1; i <= layers[recipe]; i++) {
    id = layer[recipe, i]
    split("", one)
    n = treat(id, one, repeat(id, one, semitones + setting(id, "pitch", 0), stretch))
    end = add(out, end, one, n, setting(id, "at", 0) * stretch, level(one, n) * decibels(setting(id, "gain", 0)))
  }
  return end
}

# Stretching a texture (over=) gives it more grains, not slower ones.
function repeat(id, out, semitones, stretch,    count, every, vary, r, one, n, end) {
  count = repeats(id, stretch)
  if ((id, "over") in option) stretch = 1
  vary = setting(id, "vary", 0)
  if (count == 1 && !vary) return play(id, out, semitones, stretch)
  every = setting(id, "every", 0.2) * stretch
  for (r = 0; r < count; r++) {
    split("", one)
    n = play(id, one, semitones + r * setting(id, "step", 0) + 6 * vary * random(), stretch)
    end = add(out, end, one, n, r ? (r + 0.5 * smaller(vary, 1) * random()) * every : 0,
      level(one, n) * decibels(4 * vary * random() - r * setting(id, "fade", 0)))
  }
  return end
}

function play(id, out, semitones, stretch,    what, seconds, n, ratio) {
  what = name[id]
  seconds = setting(id, "len", 0) * stretch
  if (is_block(id)) return mix("block " what, out, semitones, seconds ? seconds / span("block " what) : stretch)
  n = int(seconds * RATE)
  if (id in notes) return cut(out, instrument(id, out, semitones, stretch), n)
  if (what == "drum") return cut(out, drum(id, out, semitones), n)
  ratio = 2 ^ (semitones / 12)
  if (what == "tone") return tone(id, out, n, ratio)
  if (what == "ring") return ring(id, out, n, ratio)
  if (what == "noise") return noise(id, out, n, ratio)
  return throat(id, out, n, ratio)
}

function cut(out, n, limit,    i) {
  if (!limit || n <= limit) return n
  for (i = int(limit * 0.7); i < limit; i++) out[i] *= (limit - i) / (limit * 0.3)
  return limit
}

function treat(id, out, n,    effects, file, scale, i) {
  effects = setting(id, "fx", "")
  if ((id, "muffle") in option) effects = effects " lowpass " option[id, "muffle"]
  if ((id, "room") in option) effects = effects " pad 0 2 reverb " option[id, "room"] " 50 " option[id, "room"] " 0"
  if (effects == "") return n
  file = scratch ".layer.dat"
  scale = level(out, n) / 4
  print "; Sample Rate " RATE > file
  for (i = 0; i < n; i++) printf "0 %.7f\n", out[i] * scale > file
  close(file)
  return through_sox(id, out, "'" file "'", effects " rate " RATE " reverse silence 1 1s -80d reverse")
}

function add(out, end, one, n, seconds, gain,    i, start) {
  start = int(seconds * RATE)
  for (i = end + 0; i < start; i++) out[i] = 0
  for (i = 0; i < n; i++) out[start + i] += one[i] * gain
  return start + n > end ? start + n : end
}

# Sets `peak`, and `loudness`: the RMS of the loudest tenth of a second, with deep bass counting for less.
function measure(out, n,    i, x, bass, power, most) {
  peak = 1e-9
  for (i = 0; i < n; i++) {
    x = out[i]
    if (x > peak) peak = x
    else if (-x > peak) peak = -x
    x -= bass += (x - bass) * 0.015
    if ((power += (x * x - power) * 10 / RATE) > most) most = power
  }
  loudness = sqrt(most) + 1e-9
}

function level(out, n, lift) {
  measure(out, n)
  return smaller(PEAK / peak, LOUD * (lift ? lift : 1) / loudness)
}

function rise(i,    t) {
  t = i / ATTACK
  return t < 1 ? t * t * (3 - 2 * t) : 1
}

# `gain` lowers the clip (quiet=); `lift` raises its loudness under the same peak (loud=), for a climax.
function master(out, n, gain, lift,    scale, drive, first, release, i, x) {
  scale = level(out, n, lift)
  if (peak < 1e-6) fail(FILENAME, clip " is silent")
  # A sharp sound reaches the peak while still faint: round its spikes off to bring the rest up.
  drive = smaller(FAINT * lift / (loudness * scale), 2.5 * lift)
  if (drive > 1) {
    for (i = 0; i < n; i++) { x = out[i] / peak * drive; out[i] = x / sqrt(1 + x * x) }
    scale = level(out, n, lift)
  }
  for (first = 0; (out[first] * scale) ^ 2 < (3 * SILENT) ^ 2; first++);
  while ((out[n - 1] * scale) ^ 2 < SILENT ^ 2) n--
  # An attack of 3 ms, so that a sound that starts at full strength does not click, and a release of up to 80 ms,
  # so that a sound cut off while still loud dies away instead of stopping dead.
  release = smaller(RELEASE, (n - first) / 3)
  print "; Sample Rate " RATE
  for (i = first; i < n; i++)
    printf "0 %.6f\n", out[i] * scale * gain * smaller(rise(i - first), ((n - 1 - i) / release) ^ 3)
}
