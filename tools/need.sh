# shellcheck shell=bash
# Source this, then: need PACKAGE...
# Installs the Debian packages that are missing. On other systems it names them and carries on.
need() {
  local package installed missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    echo "This needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi
  installed=$(dpkg-query -W -f '${Status} ${Package},' "$@" 2>/dev/null) || true
  for package; do
    [[ $installed == *"ok installed $package,"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
