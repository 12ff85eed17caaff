# Measures one clip from sox's text format (-v clip=NAME) and prints one row of figures:
# length, peak, loudness (the loudest tenth of a second), RMS, leading silence, time to the peak, the peak of the
# first ms under the clip's peak, the level of its last 15 ms under it, and for music
# the level dip and the sample step across the loop's seam.

BEGIN { RATE = 44100; WINDOW = RATE / 10; LAST = int(RATE * 0.015); SEAM = int(RATE * 0.002); AROUND = RATE / 4 }

/^;/ { next }

# sox ends its lines of text with a carriage return, which would count as one more channel.
{ sub(/\r$/, "") }

{
  for (c = 2; c <= NF; c++) {
    x = $c + 0
    if (x < 0) x = -x
    if (x > peak) { peak = x; peak_at = n }
    if (lead < 0 && x > 0.00316) lead = n
    if (lead >= 0 && n < lead + RATE / 1000 && x > onset) onset = x
  }
  # The power is the mean of the channels': stereo music is heard from both speakers, as a mono effect is.
  mono = power = 0
  for (c = 2; c <= NF; c++) { mono += $c; power += $c * $c }
  mono /= NF - 1
  power /= NF - 1
  total += power
  # The loudest tenth of a second, by a running sum.
  window += power - (n >= WINDOW ? ring[n % WINDOW] : 0)
  ring[n % WINDOW] = power
  if (window > loudest) loudest = window
  if (n < AROUND) { first[n] = mono; for (c = 2; c <= NF; c++) start[n, c] = $c }
  tail[n % AROUND] = mono
  if (loops) { slot = int(n / SEAM); slice[slot] += mono * mono }
  for (c = 2; c <= NF; c++) ending[c] = $c
  channels = NF
  n++
}

function db(level) { return level > 1e-7 ? 20 * log(level) / log(10) : -140 }

# The RMS of `count` samples of the loop, counted from the seam: negative offsets are before it, in the file's tail.
function around(from, count,    i, sum, x) {
  for (i = from; i < from + count; i++) {
    x = i < 0 ? tail[(n + i) % AROUND] : first[i]
    sum += x * x
  }
  return sqrt(sum / count)
}

BEGIN { lead = -1 }

# The share of the music, in 4 ms slices, that dips deeper than `seam` below the quarter second either side of it.
function deeper(seam,    slots, s, j, sum, here, count, wide, half) {
  slots = int(n / SEAM)
  half = int(AROUND / SEAM)
  for (s = 0; s < slots; s++) { slice[s] /= SEAM; sum[s + 1] = sum[s] + slice[s] }
  for (s = half; s + half < slots; s++) {
    here = (slice[s] + slice[s + 1]) / 2
    wide = (sum[s + half + 1] - sum[s - half + 1]) / (2 * half)
    if (wide > 0 && here > 0) { count++; if (db(sqrt(here / wide)) < seam) deep++ }
  }
  return count ? deep / count : 0
}

END {
  if (!n) { print clip, "is empty" > "/dev/stderr"; exit 1 }
  # The last 15 ms, or the last tenth of a shorter clip.
  if (LAST > n / 10) LAST = int(n / 10) + 1
  for (i = n - LAST; i < n; i++) { x = tail[(i + AROUND) % AROUND]; last += x * x }
  printf "%-36s %6.2f %7.1f %7.1f %7.1f %6.0f %7.1f %7.1f %7.1f", clip, n / RATE, db(peak),
    db(sqrt(loudest / (n < WINDOW ? n : WINDOW))), db(sqrt(total / n)), (lead < 0 ? n : lead) * 1000 / RATE,
    (peak_at - (lead < 0 ? 0 : lead)) * 1000 / RATE, db(onset) - db(peak), db(sqrt(last / LAST)) - db(peak)
  if (loops && n > 2 * AROUND) {
    # The 4 ms across the seam against the quarter of a second on either side, and the step from the last sample to the first.
    for (c = 2; c <= channels; c++) {
      step = start[0, c] - ending[c]
      if (step < 0) step = -step
      if (step > jump) jump = step
    }
    seam = db(around(-SEAM, 2 * SEAM)) - db(around(-AROUND, 2 * AROUND))
    printf " %7.1f %7.4f %6.2f", seam, jump, 100 * deeper(seam)
  }
  print ""
}
